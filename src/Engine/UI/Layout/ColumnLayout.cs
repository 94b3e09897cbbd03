/*
 * Fixes the stacking axis at 1, so StackLayout places items from the top downwards.
 */
namespace Tidemoor.Engine.UI;

public sealed class ColumnLayout() : StackLayout(mainAxis: 1);
