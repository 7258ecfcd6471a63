namespace Hearthline.Game;

/// <summary>A named value of a piece of armour.</summary>
public sealed class ArmorPropertyItemData : UIItemData
{
    public string strTitle = "";
    public string strValue = "";

    /// <summary>The damage and the critical chance of a piece, leaving out one that is nil.</summary>
    public static List<UIItemData> Of(ArmorData piece) => Of(piece.getArmorDamage(-1, -1), piece.getArmorCrit(-1, -1));

    public static List<UIItemData> Of(double damage, float crit)
    {
        List<UIItemData> rows = [];
        if (damage > 0)
            Add("str_damageval", FormattableString.Invariant($"{damage}"));
        if (crit > 0)
            Add("str_critrate", ToolsMgr.Percent(crit));
        return rows;

        void Add(string key, string value) =>
            rows.Add(new ArmorPropertyItemData { strTitle = Localization.Get(key), strValue = value });
    }
}

/// <summary>Draws an <see cref="ArmorPropertyItemData"/> as a line on parchment.</summary>
public sealed class ArmorPropertyItemSlot : UIItemSlot
{
    public Text txtTitle = null!;
    public Text txtValue = null!;

    public static Node Build(float width)
    {
        var slot = new ArmorPropertyItemSlot();
        var line = Kit.Row(Kit.Label(out slot.txtTitle).Left().Grow(), Kit.Label(out slot.txtValue, Font.Heading));
        return Kit.Slot(slot, line.Sized(width, 60), 0);
    }

    public void SetProperty(string strTitle, string strValue) =>
        (txtTitle.Value, txtValue.Value) = (strTitle, strValue);

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ArmorPropertyItemData>() is { } row)
            SetProperty(row.strTitle, row.strValue);
    }
}
