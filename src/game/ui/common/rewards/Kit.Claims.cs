namespace Hearthline.Game;

// The states of a reward that is claimed once. They are all of one size, to take each other's place.
public static partial class Kit
{
    public const float ClaimWidth = 192;

    /// <summary>The place of whichever of these states is shown.</summary>
    public static Node ClaimStates(params IEnumerable<Node> states) =>
        Box(ClaimWidth, Theme.TapSize, states).Named("State");

    public static Node ClaimButton() =>
        Button("str_common_claim").Named("Claim").Small().Wide(ClaimWidth).Holding(Dot());

    public static Node ClaimedMark() => StateMark("tick", "str_common_claimed").Named("Claimed");

    /// <summary>An icon over a word, on parchment, where there is nothing to tap.</summary>
    public static Node StateMark(string icon, string key) =>
        Column(Icon(icon, 66), Label(key, Font.Small)).Gap(0).Sized(ClaimWidth, Theme.TapSize);
}
