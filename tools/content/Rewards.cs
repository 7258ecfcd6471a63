using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Something that a reward, a drop or a good gives.</summary>
internal readonly record struct Prize(eRewardType Kind, int Id)
{
    public static Prize Of(double[] reward) =>
        reward is [var kind, var id, ..] ? new((eRewardType)kind, (int)id) : new();

    public static Prize Of(DropGroupConfigData row) => new((eRewardType)row.dropType, (int)row.drops.FirstOrDefault());

    public static Prize Of(ShopItemConfigData good) => new((eRewardType)good.ShopItemType, good.itemId);

    public ItemConfigData? As(eItemType type) => Kind == eRewardType.Item ? Rewards.ItemOfType(Id, type) : null;
}

/// <summary>The rules on what may be given where.</summary>
internal static class Rewards
{
    public static ItemConfigData? ItemOfType(int id, eItemType type) =>
        Audit.Row<ItemConfigData>(id) is { } item && item.itemType == (int)type ? item : null;

    public static List<DropGroupConfigData> Drops(double group) =>
        Audit.Rows<DropGroupConfigData>().FindAll(row => row.dropGroupID == group);

    public static string? Exist(Prize prize) =>
        prize.Kind switch
        {
            eRewardType.Item => BeIdOf<ItemConfigData>()(prize.Id),
            eRewardType.Equip => BeIdOf<EquipConfigData>()(prize.Id),
            eRewardType.Armor => BeIdOf<ArmorConfigData>()(prize.Id),
            eRewardType.Warrior => BeIdOf<WarriorConfigData>()(prize.Id),
            eRewardType.MazeEvent => BeIdOf<BuffConfigData>()(prize.Id),
            _ => $"there is no reward kind {(int)prize.Kind}",
        };

    public static string? BeGranted(Prize prize) =>
        prize.Kind is eRewardType.Warrior or eRewardType.MazeEvent
            ? $"a reward of kind {(int)prize.Kind} is never granted"
            : Exist(prize);

    /// <summary>The reward pop-up and the maze shop show a gun but do not hand it over.</summary>
    public static string? BeItemOrArmor(Prize prize) =>
        prize.Kind == eRewardType.Equip ? "a gun is not granted here" : BeGranted(prize);

    /// <summary>Such a box pushes its own pop-up, which must not land on a screen that is still paying out.</summary>
    public static string? NotOpenDirectly(Prize prize) =>
        prize.As(eItemType.CanUse) is { } box && Drops(box.itemParam) is [{ IsOpenDirect: 1 }, ..]
            ? $"box {prize.Id} opens directly, which it cannot do here"
            : null;

    public static string? NotBeFragment(Prize prize) =>
        prize.As(eItemType.WarriorFrag) is null ? null : $"fragment {prize.Id} would not recruit its hero from here";

    public static string? BeReward(double[] reward) =>
        reward is [_, _, > 0] ? BeGranted(Prize.Of(reward)) : "expected kind, id and an amount above 0";

    /// <summary>A drop group that has rows, all of which obey the rule.</summary>
    public static Rule<int> BeDrops(Rule<Prize> rule) =>
        group =>
            Drops(group) is { Count: > 0 } rows
                ? rows.Select(row => rule(Prize.Of(row))).OfType<string>().FirstOrDefault() is { } problem
                    ? $"in drop group {group}: {problem}"
                    : null
                : $"there is no drop group {group}";

    public static string? BePopUpDrops(int group) =>
        BeDrops(prize => BeItemOrArmor(prize) ?? NotOpenDirectly(prize))(group);

    public static string? BeEventDrops(int group) =>
        BeDrops(prize => BeGranted(prize) ?? NotOpenDirectly(prize) ?? NotBeFragment(prize))(group);
}
