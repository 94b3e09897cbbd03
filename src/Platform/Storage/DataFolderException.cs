namespace Tidemoor.Platform;

/// <summary>The game cannot use its data folder. The message says why and is fit to show as it is.</summary>
public sealed class DataFolderException(string message, Exception? cause) : Exception(message, cause);
