/*
 * Pairs a start with a direction, which is stored without normalising.
 */
namespace Tidemoor.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
