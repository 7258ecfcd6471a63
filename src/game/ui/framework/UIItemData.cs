namespace Hearthline.Game;

/// <summary>The base of every record that a list can show as a row.</summary>
public class UIItemData;
