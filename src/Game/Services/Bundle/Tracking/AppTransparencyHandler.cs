namespace SDKBundle;

/// <summary>The message of the tracking prompt, for a platform that shows one.</summary>
public sealed record AppTransparencyHandler(string defaultPopupMessage);
