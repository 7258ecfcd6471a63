/*
 * Builds the node tree of one town building or the home and fills the component's fields through
 * out arguments. The markers, the progress bar, the builders and the finishing burst are all built
 * here once, and BuildingBehaviour only switches them on and off. The income pop-up is an inactive
 * template that OnCreate turns into a pool.
 */
namespace Hearthline.Game;

public sealed partial class BuildingBehaviour
{
    /// <summary>Events take place on the road side of their building, in a space this wide.</summary>
    private const float EventRoom = 408;

    /// <summary>How far past the middle of the map that space ends: short of the side buttons.</summary>
    private const float EventReach = 390;

    public static Node Build(int index)
    {
        // The index is set first because IsHome, which decides several of the parts below, is
        // worked out from it.
        var view = new BuildingBehaviour { nBuildingIndex = index };
        var foot = TownPlan.Buildings[index];
        // The offset is relative to the building, so foot.X is taken off again to reach a fixed
        // place on the map. For a building at x = 300 it is -(390 - 204) - 300 = -486, which puts
        // the centre at -186 and the room from -390 to 18. A building at -300 gets the mirror
        // image.
        var events = AtFoot(
                Kit.Row().Sized(EventRoom, 240),
                -MathF.Sign(foot.X) * (EventReach - EventRoom / 2) - foot.X,
                170
            )
            .Named("Events");
        // The markers line up from the side nearest the building: from the left for a building
        // left of the middle, otherwise from the right.
        view.transEventPointPos = (foot.X < 0 ? events.Left() : events.Right()).Transform;

        var button = TapTarget(
                400,
                Kit.Icon(out view.imgBuilding, TownModels.PictureSize),
                LostName(view.IsHome ? null : Rules.GetMissionGroupIDByBuildingIndex(index)).As(out view._lostName),
                AtFoot(MicroBuildingInfo.Build(out view.microBuildingInfo), 0, PlateDrop),
                AttackMarker(310).As(out view.goCanAttackFlag),
                Marker("Restore", "hammer", "str_restore_start", Tone.Go, 310).As(out view.goCanPureFlagsEff)
            )
            .OnTap(view, static v => v.OnClick())
            .Out(out view.btnClickBuilding);
        // The home has a fixed title where other buildings have their info plate. The two share
        // one spot, which works because UpdataBuilding hides the info plate of the home.
        if (view.IsHome)
            button.Holding(AtFoot(MicroBuildingInfo.Plate(Kit.Label("str_home_title", Font.Light)), 0, PlateDrop));
        // Light and smoke come as separate nodes so that the button can stand between them in the
        // list below.
        var (light, smoke) = Hearth.Build(out view._hearth);
        return view.Stand(
            $"Building{index}",
            foot,
            AtFoot(light),
            Ring(view.goCanAttackFlag, Tone.Danger),
            Ring(view.goCanPureFlagsEff, Tone.Spend),
            button,
            AtFoot(smoke),
            Builders().Inactive().As(out view.goBuildingMakeEffect),
            AtFoot(Kit.Progress(out view.progressBuildingPure, Tone.Go, 54).Wide(360), 0, PlateDrop)
                .Named("Progress")
                .Inactive(),
            AtFoot(Kit.Box(0, 0, Kit.Burst(760, count: 20), Kit.Sparkles(480, 480, 12)), 0, 140)
                .Named("Completed")
                .Inactive()
                .As(out view.goPureCompletedEff),
            Kit.Icon(out view.imgPassRewardIcon).Named("PassReward").As(out view.goPassReward),
            events,
            AtFoot(IncomePopUp(view.IsHome), 0, 250).Inactive().As(out view.goIncomeItemPrefab)
        );
    }

    /// <summary>Hammers at work in clouds of dust.</summary>
    private static Node Builders()
    {
        var dust = new Cloud(Theme.Parchment, Theme.Inset.Shaded(.15f));
        (float X, float Y)[] clouds = [(60, 200), (140, 40), (-140, 70), (-10, -30)];
        (float X, float Y)[] hammers = [(-130, 180), (130, 260), (60, 70)];
        // The index staggers the timings, so the parts do not move in step: the hammers swing in
        // .14, .17 and .20 seconds.
        return Group(
            "Builders",
            [
                .. clouds.Select((at, i) => AtFoot(Kit.Drawn(dust, 240, 140), at.X, at.Y).Pulse(1.2f, .22f + i * .05f)),
                .. hammers.Select(
                    (at, i) =>
                        AtFoot(Kit.Icon("hammer", 120), at.X, at.Y)
                            .Animate(n =>
                                n.Transform.RotateBy(new Vector3(0, 0, 55), .14f + i * .03f)
                                    .Looped(Tween.Forever, LoopMode.PingPong)
                            )
                ),
            ]
        );
    }

    private static Node IncomePopUp(bool mayRiseAboveGuide)
    {
        // The fade waits .665 seconds and then takes .285, so it ends together with the rise at
        // .95.
        const float seconds = .95f;
        // The label must stay the first child, because ShowIncome writes the amount into
        // Children[0].
        var popUp = Kit.Row(Kit.Label(out _, Font.Light.Gold), Kit.Icon(Kit.Gold, 50))
            .Named("Income")
            .Gap(6)
            .Pad(20, 2, 4, 2)
            .Hug()
            .Backed(new Pill(Theme.NightDeep.WithAlpha(.55f), Outlined: false))
            .With(new UiGroup())
            .Animate(n => n.Transform.MoveBy(new Vector3(0, 130, 0), seconds))
            .Animate(n => n.FadeTo(0, seconds * .3f).Delayed(seconds * .7f));
        // Only the home's pop-up gets a layer, since ShowIncome lifts no other above the guide.
        return mayRiseAboveGuide ? popUp.With(new UiLayer()) : popUp;
    }
}
