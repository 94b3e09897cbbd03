namespace Tidemoor.Engine.UI;

/// <summary>How a text block is drawn. The outline and the drop of its shadow are shares of the font size.</summary>
readonly record struct TextLook(float Size, Color Top, Color Bottom, Color OutlineColor, float Outline, float Drop);
