namespace Hearthline.Game;

/// <summary>
/// Marks a field of the save that older saves lack. Reading leaves it out of the fields that every save must hold, and
/// the record gives it its value from what an older save does hold, so such a save loads as it is.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class AddedLaterAttribute : Attribute;
