namespace Hearthline.Game;

/// <summary>What the screens of the home and of a building share.</summary>
internal static class Upgrading
{
    /// <summary>Whether the player owns every [item, count] of a price; if not, a tip says so.</summary>
    public static bool CanPayOrTip(double[][] price)
    {
        var enough = price.All(entry => Rules.IsItemEnough((int)entry[0], entry[1]));
        if (!enough)
            Cue.Tip("str_bullet_not_enough");
        return enough;
    }

    /// <summary>Celebrates a star that was just added, takes its price and tells the town.</summary>
    public static void FinishStarUp(Form screen, StarItemGrid stars, int nBuildingIndex, double[][] price)
    {
        var isHome = nBuildingIndex == GameDataMgr.HomeIndex;
        Cue.Sound("sound_ui_build_upstar");
        stars.ShowStarupEff(Rules.GetBuildingStar(nBuildingIndex), () => screen.Dirty(true));
        foreach (var entry in price)
            Take((int)entry[0], entry[1]);
        Rules.SaveGameData();
        Rules.Statistics(isHome ? StatisticsType.HomeStarup : StatisticsType.BuildingStarup, 1, true, true);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, isHome ? eUpdataHomeType.HOME : eUpdataHomeType.BUILDING);
        // The home's screen may be a pop-up, whose closing does not redraw the main screen.
        Forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        screen.Dirty(true);
    }

    /// <summary>Draws the eye to the control that a task asks for.</summary>
    public static void Shake(Transform control)
    {
        // From its own size, or a shake begun in the middle of another would leave it swollen.
        control.Node.KillTweens();
        control.LocalScale = Vector3.One;
        control.ShakeScale(0.5f, new Vector3(0.2f, 0.2f, 0)).Looped(2);
    }

    // A currency is spent through its own setter, since giving one a negative amount as an item is ignored.
    private static void Take(int item, double count)
    {
        switch ((eItemType?)Rules.getItemConfigData(item)?.itemType)
        {
            case eItemType.Gold:
                Rules.Gold -= count;
                break;
            case eItemType.Diamond:
                Rules.Diamond -= count;
                break;
            case eItemType.Liveness:
                Rules.Liveness -= count;
                break;
            default:
                Rules.ModifyItem(item, -Math.Truncate(count), false);
                break;
        }
    }
}
