namespace Hearthline.Game;

// The floating tips.
public sealed partial class FormMgr
{
    private const string White = "#FFFFFF";

    private FormTipMsg? mFormTipsMsg;

    private FormTipMsg? Tips => mFormTipsMsg ??= Make<FormTipMsg>();

    public void ShowTipsMsg(string msg, string colorHtml = White) => Tips?.ShowMsg(eTipsType.Normal, msg, colorHtml);

    /// <summary>Shows a gain in fighting value, if it is one.</summary>
    public void ShowUpTipsMsg(double dbUpVal, string colorHtml = White)
    {
        if (dbUpVal <= 0)
            return;
        var text = Localization.Format("str_fighting_capacity_n", "+" + ToolsMgr.CountToKorM(dbUpVal));
        Tips?.ShowMsg(eTipsType.Up, text, colorHtml);
    }

    public void ShowItemTipsMsg(int inItemID, double inValue)
    {
        if (Rules.getItemConfigData(inItemID) is { } item)
            ShowItemTipsMsg(Localization.Get(item.itemName), inValue);
    }

    /// <summary>A save that starts to fail, or fails for another reason, is told in a tip as well as by the marks.</summary>
    private void TipSaveFailures() =>
        Listen(
            GameEvent.UPDATE_SAVE_STATE,
            this,
            static args =>
            {
                if ((SaveFailure)args[0] is var failure and not SaveFailure.None)
                    Instance.ShowTipsMsg(Localization.Get(failure.TipKey()));
            }
        );

    public void ShowItemTipsMsg(string strItemName, double inValue) =>
        ShowTipsMsg($"{strItemName} * {ToolsMgr.CountToKorM(inValue)}");
}
