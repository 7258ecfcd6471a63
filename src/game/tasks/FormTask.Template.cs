/*
 * Builds the node tree of the tasks screen and hands its live parts to the form's fields through
 * out arguments. Build lays out three tabs and three panels; BuildActivity and BuildFeaturedHero
 * supply the upper part of the daily and sign-in panels. Nothing here reads the player's state:
 * the form's OnReset picks the visible panel and fills the texts, grids and boxes, so it relies on
 * this tree having been built first.
 */
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game;

public sealed partial class FormTask
{
    /// <summary>The most activity boxes that fit along the bar.</summary>
    public const int BoxPlaces = 5;

    /// <summary>
    /// The order of the tabs is a contract: the form turns a tab's index into a TaskFormType by
    /// adding 1, so moving a tab here without moving its enum member opens the wrong panel.
    /// </summary>
    [Template("Prefab/Form/FormTask")]
    private static Node Build(FormTask form) =>
        Kit.Page(
            "str_task_title",
            Kit.Tabs(
                out form.tabGroup,
                TaskRow.Width,
                Kit.Tab("str_task_daily", "tasks").Named("DailyTab").Holding(Kit.Badge(Task_DailyTask_UnGetReward)),
                Kit.Tab("str_task_achievements", "trophy")
                    .Named("AchievementsTab")
                    .Holding(Kit.Badge(Task_Achivement_UnGetReward)),
                Kit.Tab("str_task_signin", "signin").Named("SignInTab").Holding(Kit.Badge(Task_Signin_UnSignin))
            ),
            Panel(
                    "Daily",
                    form.BuildActivity(),
                    Kit.List(out form.mDailyTaskGrid, 1, TaskSlot.Build<DailyTaskSlot>(), "str_common_empty")
                )
                .As(out form.mDailyTaskPanel),
            Panel(
                    "Achievements",
                    Kit.List(out form.mAchievementGrid, 1, TaskSlot.Build<AchievementSlot>(), "str_common_empty")
                )
                .As(out form.mAchievementPanel),
            Panel(
                    "SignIn",
                    form.BuildFeaturedHero(),
                    Kit.List(out form.signinGrid, 1, SigninItemSlot.Build(), "str_common_empty")
                )
                .As(out form.mSigninTaskPanel)
        );

    private static Node Panel(string name, params IEnumerable<Node> parts) =>
        Kit.Column(parts).Named(name).Gap(12).Grow();

    private Node BuildActivity()
    {
        var bar = Kit.Gauge(out sliderLiveness, Tone.Spend, 42).Named("ActivityBar").Wide(696);
        // The boxes are made once, at a provisional spot on the bar's left edge. UpdateDailyTasks
        // later walks listLiveNessBox in this order, giving box i the config row i, moving its
        // anchor along the bar and hiding boxes without a row.
        for (var i = 0; i < BoxPlaces; i++)
        {
            bar.Holding(LivenessBox.Build(out var box).Named($"Box{i}").On(Anchor.Left, 0, 45));
            listLiveNessBox.Add(box);
        }
        var points = Kit.Box(
            168,
            204,
            Kit.Glow(264),
            Kit.Icon("item_activity", 156).At(Anchor.Top),
            Kit.Label(out txtLiveness, Font.Title).Named("Points").On(Anchor.Centre, 0, -30),
            Kit.Label("str_task_activity", Font.Caption.Gold).At(Anchor.Bottom)
        );
        return Kit.Card(Tone.Night, Kit.Row(points, bar.Nudged(0, -63)).Left().Gap(12)).Named("Activity");
    }

    private Node BuildFeaturedHero()
    {
        var portrait = Kit.Box(
            384,
            324,
            Kit.Rays(600),
            Kit.Icon(out imgSigninHero, 408).Nudged(0, -18),
            Kit.Sparkles(348, 276, 6)
        );
        // These labels get their text from UpdateSignin, once it has found the hero of the last
        // day.
        var promise = Kit.Column(
                Kit.Label(out txtSignin1, Font.Number),
                Kit.Label(out txtSignin2, Font.Number),
                Kit.Label(out txtSignin3, Font.Huge).Named("Hero")
            )
            .Gap(6)
            .Grow();
        return Kit.Box(
                TaskRow.Width,
                336,
                Kit.Layer(Kit.Row(promise, portrait).Sized(0).Fill(36, 0, 12, 0)).Fill(6, 6, 6, 15).Clipped()
            )
            .Named("Featured")
            .Backed(new Tile(Theme.Dusk));
    }
}
