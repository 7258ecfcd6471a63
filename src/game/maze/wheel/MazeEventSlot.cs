/*
 * Draws one row of the prize reel: quality, icon, coloured name and description. Describe picks by
 * buff type the values that go into the text, and OnReset writes the result. The meaning of
 * EventParam depends on that type; FavoursGunKind settles, both here and where MazeEventItem makes
 * its candidates, whether it holds an equip type.
 */
using System.Globalization;
using static Hearthline.Game.eBuffType;

namespace Hearthline.Game;

/// <summary>One candidate of the maze's wheel, with its name and what is said of it.</summary>
public sealed class MazeEventSlot : UIItemSlot
{
    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Text mTxtName = null!;
    private Text mTxtDesc = null!;

    public static Node Build()
    {
        var slot = new MazeEventSlot();
        var words = Kit.Column(
            Kit.Label(out slot.mTxtName, Font.Number).Named("Name"),
            Kit.Paragraph(out slot.mTxtDesc, Font.Caption).Named("Description")
        );
        var row = Kit.Row(Kit.Cell(out slot.mImgQuality, out slot.mImgIcon), words.Gap(4).Left().Grow());
        return Kit.Slot(slot, row.Pad(30, 0).Sized(840, 216), gap: 0);
    }

    /// <summary>
    /// Relies on the numeric order of eBuffType: a value placed between these two ends counts as
    /// well.
    /// </summary>
    public static bool FavoursGunKind(BuffConfigData buff) =>
        (eBuffType)buff.Type is >= DamageUpType and <= AttackSpeedUpType;

    /// <summary>The description with its numbers filled in; null where there is nothing to fill it from.</summary>
    public static string? Describe(MazeEventSlotData candidate)
    {
        var buff = candidate.mConfig;
        // The invariant culture keeps the point as decimal sign, so 12.5 in the format f1 reads
        // 12.5 on every device.
        string Number(int index, string format) => buff.Param[index].ToString(format, CultureInfo.InvariantCulture);
        // The arms are tried from the top. A hero type whose EventParam has no config row fails
        // its condition and goes on to the later arms. The values must stand in the order of the
        // description's placeholders.
        object[]? values = (eBuffType)buff.Type switch
        {
            >= DamageUp and <= AttackSpeedUp => [Number(0, "f1")],
            >= DamageUpOne and <= AttackSpeedUpOne when Rules.getWarriorConfigData(candidate.EventParam) is { } hero =>
            [
                Localization.Get(hero.warriorName),
                Number(0, "f1"),
            ],
            _ when FavoursGunKind(buff) =>
            [
                ToolsMgr.getEquipTypeName((eEquipType)candidate.EventParam),
                Number(0, "f1"),
            ],
            Skill100InN => [candidate.EventParam],
            >= MonsterHpDownInN and <= MonsterCountDownInN => [Number(0, "f0"), Number(1, "f1")],
            _ => null,
        };
        return values is null ? null : Localization.Format(buff.Desc, values);
    }

    protected override void OnReset()
    {
        if (GetItemData<MazeEventSlotData>() is not { mConfig: var buff } candidate)
            return;
        mImgQuality.Sprite = ToolsMgr.getEquipQualityRes((eQuality)buff.Quality);
        mImgIcon.Sprite = Sprites.Icon(buff.Icon);
        (mTxtName.Key, mTxtName.Colour) = (buff.NameIndex, ToolsMgr.GetQualityColor((eQuality)buff.Quality));
        // An empty text replaces whatever an earlier candidate left in this slot.
        mTxtDesc.Value = Describe(candidate) ?? "";
    }
}
