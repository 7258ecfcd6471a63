/*
 * Builds the node tree of the rewarded video form: three stacked pages, of which ShowOnly shows
 * one at a time, and a close button laid over them. The page builders fill the fields that OnShow,
 * OnFrame and OnVideoEvent later write to, so Build has to run before any of those. The claim
 * button and the close button share one handler, which decides by bVideoComplete whether the
 * reward or the give-up question follows.
 */
namespace Hearthline.Game;

public sealed partial class FormFakeAd
{
    [Template("Prefab/Form/FormFakeAd")]
    private static Node Build(FormFakeAd form)
    {
        // The player must exist before BuildDisplayPage runs, because that method hands mp to its
        // VideoView; built later, the view would hold null.
        form.mp = new VideoPlayer { Path = Trailer };
        form.mp.Events.Bind(form, static (f, news) => f.OnVideoEvent(news));
        return Kit.Layer(
                Kit.Wallpaper(),
                form.BuildDisplayPage().Named("Playing").As(out form.goDisplayPage),
                form.BuildLinkPage().Named("Finished").As(out form.goLinkPage),
                form.BuildNotReadyPanel().Named("NotReady").As(out form.goNotReadyPanel),
                Kit.RoundButton("close", Tone.Danger)
                    .Named("Close")
                    .Out(out form.btnClose)
                    .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
                    .OnTap(form, static f => f.OnClickCloseAd())
                    .LeadsBack()
            )
            .With(form.mp);
    }

    /// <summary>
    /// The gauge is inactive at first and the Started event switches it on, while the title card
    /// stays at opacity 0 until OnFrame fades it in near the film's end.
    /// </summary>
    private Node BuildDisplayPage() =>
        Kit.Layer(
            Kit.Layer().Named("Video").With(new VideoView { Player = mp }),
            // The film ends on the title screen without its name, which is laid over it in the player's language.
            Kit.TitleCard(out _titleCard).With(new UiGroup { Opacity = 0 }, out _titleCardLook),
            Kit.Row(
                    Kit.Gauge(out sliderProgress, Tone.Spend, 36).Named("Progress").Grow().Inactive().HoldingPlace(),
                    Kit.Icon("gift", 84).Pulse()
                )
                .Gap(0)
                .Wide(876)
                .At(Anchor.TopLeft, Theme.Margin, -48)
        );

    private Node BuildLinkPage() =>
        Kit.Layer(
            Kit.Picture("title_picture", UiScreen.Width, UiScreen.Height),
            Kit.TitleCard(out _logotype),
            Kit.Panel(
                    Kit.Paragraph("str_fakead_thanks", Font.Heading),
                    Kit.Button("gift", "str_fakead_claim", Tone.Go)
                        .Large()
                        .Wide(636)
                        .Named("Claim")
                        .OnTap(this, static f => f.OnClickCloseAd()),
                    Kit.Button("language", "str_fakead_link", Tone.Gem)
                        .Wide(636)
                        .Named("Link")
                        .Out(out btnGoLink)
                        .OnTap(this, static f => f.OnClickLink())
                )
                .Wide(840)
                .At(Anchor.Bottom, 0, 96)
                .PopIn()
        );

    /// <summary>
    /// The window has no close button and ShowOnly hides the shared one on this page, so its own
    /// button leads out, by way of the give-up callback.
    /// </summary>
    private Node BuildNotReadyPanel() =>
        Kit.Layer(
            Kit.Window(
                    "str_fakead_notready_title",
                    Kit.Box(300, 264, Kit.Icon("video", 240), Kit.Icon("warning", 132).At(Anchor.BottomRight)),
                    Kit.Paragraph("str_fakead_notready"),
                    Kit.Button("str_ok").Named("GiveUp").OnTap(this, static f => f.GiveUp())
                )
                .WithoutClose()
        );
}
