namespace Tidemoor.Park;

/// <summary>A row of a slide's table: the acceleration <c>c</c> that makes a ride last <c>duration</c> seconds.</summary>
public readonly record struct CachedDataDuration(float duration, float c);
