/*
 * Lists the skins that crowd figures can wear and builds the figures. A skin pairs a CrowdModel
 * with a Look, and figures of one model share its baked data from CrowdBake. Each figure carries
 * the materials of all its model's skins, so it can change skin without being rebuilt.
 */
using static Tidemoor.Content.Look;

namespace Tidemoor.Content;

/// <summary>The baked figures and their skins.</summary>
public static class Crowd
{
    /// <summary>
    /// A skin's name is part of the key its materials are shared under, so no two skins may have
    /// the same name.
    /// </summary>
    public static CrowdSkin[] OldSkins { get; } =
    [
        new("Finn", CrowdModel.Male, new(Peach, Chestnut, Palette.Blue)),
        new("Kofi", CrowdModel.Male, new(Deep, Raven, Palette.Sun)),
        new("Mei", CrowdModel.Female, new(Fair, Palette.Coral, Palette.Blue)),
        new("Rosa", CrowdModel.Female, new(Tan, Blond, Palette.Teal)),
        new("Isla", CrowdModel.Female2, new(Fair, Ginger, Palette.Violet)),
        new("Zuri", CrowdModel.Female2, new(Brown, Chestnut, Palette.Pink)),
    ];

    /// <summary>
    /// Must stay below OldSkins, because static initialisers run in textual order. The old skins
    /// come first and so keep their indices.
    /// </summary>
    public static CrowdSkin[] NewSkins { get; } =
    [
        .. OldSkins,
        new("Sven", CrowdModel.Male, new(Fair, Blond, Palette.Red)),
        new("Ravi", CrowdModel.Male, new(Brown, Palette.Teal, Palette.Orange)),
        new("Otto", CrowdModel.Male, new(Tan, Silver, Palette.Orange)),
        new("Elsa", CrowdModel.Female, new(Peach, Blond, Palette.Blue)),
        new("Nia", CrowdModel.Female, new(Deep, Palette.Violet, Palette.Sun)),
        new("Poppy", CrowdModel.Female2, new(Peach, Palette.Pink, Palette.Sun)),
    ];

    public static CrowdSkin VipSkin { get; } = new("VIP", CrowdModel.Vip, new(Tan, Silver, Palette.Gold));
    public static CrowdSkin Cashier { get; } = new("Cashier", CrowdModel.Staff, new(Peach, Chestnut, Palette.Teal));
    public static CrowdSkin Lifeguard { get; } = new("Lifeguard", CrowdModel.Staff, new(Tan, Blond, Palette.Red));

    /// <summary>
    /// The order here fixes the order of each figure's materials, and which skin a model starts in:
    /// Staff starts as the cashier.
    /// </summary>
    static CrowdSkin[] All => [.. NewSkins, VipSkin, Cashier, Lifeguard];

    /// <summary>A figure in the first of its model's skins, ready to wear any of them.</summary>
    public static BakedAnimator Figure(CrowdModel model) => Figure(All.First(skin => skin.Model == model));

    /// <summary>
    /// Materials go in pairs, dry then wet, so the skin at place i among its model's has 2i and 2i
    /// + 1. Sven, third of the males, has 4 and 5.
    /// </summary>
    public static BakedAnimator Figure(CrowdSkin skin)
    {
        var figure = new SceneObject($"{skin.Model}");
        return figure.Add(
            new BakedAnimator
            {
                bakedData = CrowdBake.Of(skin.Model),
                meshRenderer = figure.Add(new MeshRenderer { Material = skin.Normal, CastsShadow = false }),
                materials =
                [
                    .. All.Where(other => other.Model == skin.Model)
                        .SelectMany(other => (Material[])[other.Normal, other.Swim]),
                ],
            }
        );
    }
}
