/*
 * Fixes the stacking axis at 0, so StackLayout advances from the left edge.
 */
namespace Tidemoor.Engine.UI;

public sealed class RowLayout() : StackLayout(mainAxis: 0);
