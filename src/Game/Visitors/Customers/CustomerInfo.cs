namespace Tidemoor.Visitors;

/// <summary>One skin: a body, its materials on land and in the water, and its relative chance of being drawn.</summary>
public sealed record CustomerInfo(
    CustomerType customerType,
    Material normalMaterial,
    Material swimMaterial,
    float weight = 1
);
