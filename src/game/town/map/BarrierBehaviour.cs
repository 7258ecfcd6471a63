namespace Hearthline.Game;

/// <summary>A barrier on the town map: shut until its mission group is cleared, then open.</summary>
public sealed class BarrierBehaviour : TownSite
{
    /// <summary>Whether nothing at all is left of it once it is cleared.</summary>
    public bool bPassHideIcon;
    public Button btnBarrier = null!;
    public Image spIcon = null!;
    public Node goCanAttackEff = null!;
    public Node goBrokenSprites = null!;
    public Node goBrokenEff = null!;
    public Node goRepairEff = null!;
    public int nBarrierIndex;

    public static Node Build(int index)
    {
        var view = new BarrierBehaviour { nBarrierIndex = index };
        // The last barrier, the Gloam's own gate, towers over the others.
        var markerHeight = index == TownPlan.Barriers.Length - 1 ? 400 : 280;
        var button = TapTarget(
                520,
                Kit.Icon(out view.spIcon, TownModels.PictureSize),
                LostName(Rules.GetMissionGroupIDByBarrierIndex(index)).As(out view.goBrokenSprites),
                AttackMarker(markerHeight).As(out view.goCanAttackEff)
            )
            .OnTap(view, static v => Forms.SendUIEvent(GameEvent.OPEN_MAIN_BARRIERFORM, v.nBarrierIndex))
            .Out(out view.btnBarrier);
        return view.Stand(
            $"Barrier{index}",
            TownPlan.Barriers[index],
            AtFoot(Kit.Glow(480, Theme.Of(Tone.Magic)), 0, 90).Named("Murk").As(out view.goBrokenEff),
            AtFoot(Kit.Glow(420, Theme.Lamplight), 0, 70).Named("Lamplight").As(out view.goRepairEff),
            Ring(view.goCanAttackEff, Tone.Danger),
            button
        );
    }

    /// <summary>The name of the picture that the barrier of a group has now.</summary>
    public static string PictureOf(MissionGroupConfigData group) =>
        group.groupID < Rules.FightingGroupID ? group.repairRes : group.brokenRes;

    public void UpdateBarrier(int nIndex)
    {
        if (Rules.GetMissionGroupIDByBarrierIndex(nIndex) is not { } group)
            return;
        var isCleared = group.groupID < Rules.FightingGroupID;
        Show(spIcon, PictureOf(group));
        spIcon.Node.SetActive(!(isCleared && bPassHideIcon));
        goCanAttackEff.SetActive(group.groupID == Rules.FightingGroupID);
        goBrokenEff.SetActive(!isCleared);
        goBrokenSprites.SetActive(!isCleared);
        goRepairEff.SetActive(isCleared);
    }
}
