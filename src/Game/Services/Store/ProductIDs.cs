/*
 * Constant ids of the gem packs; Inventory.Find returns a pack only if its catalogue id matches
 * exactly.
 */
namespace Tidemoor.Services;

/// <summary>The ids of the in-app products.</summary>
public static class ProductIDs
{
    public const string GemPack1 = "gem_pack_1";
    public const string GemPack2 = "gem_pack_2";
    public const string GemPack3 = "gem_pack_3";
    public const string GemPack4 = "gem_pack_4";
    public const string GemPack5 = "gem_pack_5";
    public const string GemPack6 = "gem_pack_6";
}
