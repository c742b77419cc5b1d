/*
 * Holds the base colours that parts and floors share, so changing one recolours all its users:
 * Slate and Stone, for instance, serve both rocks and garden path slabs.
 */
namespace Fivefold.Authoring.Stages.Parts;

/// <summary>What stages are made of.</summary>
internal static class Stuff
{
    public static readonly Dye Stone = 0xDCC8B0;
    public static readonly Dye Slate = 0x7E8C8A;
    public static readonly Dye Tile = 0x3F6670;
    public static readonly Dye DarkWood = 0x55302A;
    public static readonly Dye Oak = 0xC4834A;
    public static readonly Dye RedPaint = 0xC8402E;
    public static readonly Dye Plaster = 0xF0DCB8;
    public static readonly Dye RicePaper = 0xFFE2AA;
    public static readonly Dye Bark = 0x5A3434;
}
