namespace Tidemoor.Engine.UI;

/// <summary>On a screen canvas, neither shows nor lets the pointer reach what its children put outside its rectangle.</summary>
public sealed class Clipper : Component;
