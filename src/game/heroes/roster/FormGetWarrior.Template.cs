/*
 * Lays out the screen that reveals a new hero and plays the entrance. Build fills the form's
 * fields through out arguments, so nothing here looks a widget up by name. For each hero, OnReset
 * first puts the figure on the pedestal and then calls PlayEntrance, which recolours the backdrop
 * and restarts the effects. The picture of the light and its rays share one height, and the
 * landing time ties the title to the flash.
 */
using SkiaSharp;

namespace Hearthline.Game;

public sealed partial class FormGetWarrior
{
    /// <summary>
    /// The title's pop and the hero's flash both use this. HeroEffects.Arrival keeps its own
    /// landing delay of .3, so the two must change together or the dust will miss the landing.
    /// </summary>
    private const float LandingSeconds = .3f;
    /// <summary>
    /// How far above the centre the light sits. The rays are moved up by it and Halo subtracts it,
    /// as y grows downwards on the canvas.
    /// </summary>
    private const float LightHeight = 210;

    private Pedestal _pedestal = null!;
    private Text _title = null!;
    private Shape _halo = null!;
    private Shape _rays = null!;

    /// <summary>Everything that plays from its start for each hero.</summary>
    private Node _fanfare = null!;
    private Node _arrival = null!;

    [Template("Prefab/Form/FormGetWarrior")]
    private static Node Build(FormGetWarrior form)
    {
        // Must run before the layer is put together, because the View call below needs the
        // pedestal handed out here.
        var stage = Pedestal.Build(
            out form._pedestal,
            out form.transModleRoot,
            HeroEffects.Arrival().As(out form._arrival)
        );
        return Kit.Layer(
            stage,
            Kit.Wallpaper().Out(out form._halo),
            Kit.Rays(1800).Out(out form._rays).On(Anchor.Centre, 0, LightHeight),
            form._pedestal.View(1200).On(Anchor.Centre, 0, 204),
            form.BuildFanfare(),
            form.BuildButtons()
        );
    }

    private Node BuildFanfare() =>
        Kit.Layer(
                Kit.Sparkles(960, 960, 12).Nudged(0, 240),
                Kit.Label("str_hero_new", Font.Huge).On(Anchor.Top, 0, -132).PopIn(from: 2.5f, seconds: LandingSeconds),
                Kit.Column(
                        Kit.Box(720, 126, Kit.Label(out mTxtName, Font.Title).Fill(102, 0, 102, 12))
                            .Named("NamePlate")
                            .Backed(null, out mImgQuality)
                            .PopIn(from: .2f, seconds: .5f),
                        Kit.Space(6),
                        Kit.Label(out mTxtQualityName, Font.Number).Named("Quality"),
                        Kit.Label(out _title, Font.Light.Soft).Named("HeroTitle")
                    )
                    .Gap(8)
                    .At(Anchor.Bottom, 0, 348)
            )
            .Named("Fanfare")
            .As(out _fanfare);

    /// <summary>
    /// The sparkles on the upgrade button are kept in goEff, so that OnClickUpgrade can hide them
    /// while the video is asked for and bring them back afterwards.
    /// </summary>
    private Node BuildButtons() =>
        Kit.Row(
                Kit.Button("str_hero_welcome").Named("Continue").Sized(396, 156).Closes(),
                Kit.Button(
                        Tone.Magic,
                        Kit.Icon("video", 84),
                        Kit.Label("str_hero_free_levels", Font.Number).Out(out mTxtFreeUpgrade2Lvl)
                    )
                    .Named("FreeUpgrade")
                    .Sized(540, 156)
                    .Holding(Kit.Sparkles(560, 190, 6).As(out goEff))
                    .OnTap(this, static f => f.OnClickUpgrade())
            )
            .At(Anchor.Bottom, 0, 120);

    /// <summary>
    /// Expects goCurWarrior to hold the new figure already. It may be null when the hero has no
    /// model; the backdrop and fanfare still play then.
    /// </summary>
    private void PlayEntrance(WarriorConfigData hero)
    {
        _title.Key = hero.title;
        var colour = ToolsMgr.GetQualityColor(hero.Quality);
        _halo.Drawing = new Halo(colour);
        _rays.Drawing = new Radiance(colour.Lit(), 20);
        // Stops any turn still running from the last hero, so that this one starts facing
        // forwards.
        Pedestal.Face(transModleRoot, Vector3.Zero);
        // Switched off and on again because the effects play when their node is shown; for the
        // second hero it is already on and would not start over.
        _fanfare.Inactive().SetActive(true);
        _arrival.Inactive().SetActive(true);
        goCurWarrior?.Get<Animator>()?.Pulse("doEnter");
        // The figure turns white at once, stays so for .3 seconds until it lands, and has its
        // colours back .45 seconds later, at .75.
        goCurWarrior?.Flash(.45f, delay: LandingSeconds);
    }

    /// <summary>The wallpaper and the light on it as one picture, since every full-screen layer slows the frame.</summary>
    private sealed record Halo(Colour Colour) : Drawing
    {
        public override void Paint(SKCanvas canvas, SKRect box)
        {
            new Wallpaper(Theme.Night, Theme.NightDeep).Paint(canvas, box);
            // A rectangle without size marks the centre of the light; the negative insets grow it
            // to squares of 2400 and 1200 around that point.
            var heart = SKRect.Create(box.MidX, box.MidY - LightHeight, 0, 0);
            // Cubed to deepen it: a pale colour turns muddy over the night.
            canvas.Glow(heart.Inset(-1200), Colour * Colour * Colour);
            canvas.Glow(heart.Inset(-600), Theme.Parchment);
        }
    }
}
