namespace Tidemoor.Engine;

/// <summary>An asset is missing or wrong. The message names it and is fit to show as it is.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
