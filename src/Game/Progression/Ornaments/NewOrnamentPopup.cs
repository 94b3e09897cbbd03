namespace Tidemoor.Progression;

/// <summary>Tells the player that a new decoration is on sale.</summary>
public sealed class NewOrnamentPopup : Popup;
