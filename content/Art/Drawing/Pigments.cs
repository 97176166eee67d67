/*
 * Holds the shared paints as static fields, parsed from hex text by Paint's conversion when the
 * class is initialised. Artist derives from this class, so pictures name a paint without a prefix,
 * while SvgWriter reads Ink and White through the class name.
 */
namespace Ironvale.Content;

/// <summary>The game's eleven colours, and the materials that its things are made of.</summary>
public abstract class Pigments
{
    /// <summary>
    /// Channels run from 0 to 255, so this gives R 27, G 22, B 38 at opacity 1. A bad digit in one
    /// of these texts would make the initialisation of the class throw.
    /// </summary>
    public static readonly Paint Ink = "#1B1626";
    public static readonly Paint Night = "#262040";
    public static readonly Paint Slate = "#3A3560";
    public static readonly Paint Steel = "#5B5F8F";
    public static readonly Paint Paper = "#FFF3D6";
    public static readonly Paint Ember = "#FF8A3D";
    public static readonly Paint Gold = "#FFC845";
    public static readonly Paint Moss = "#6CCB5F";
    public static readonly Paint Sky = "#4DB2FF";
    public static readonly Paint Blood = "#F0484F";
    public static readonly Paint Violet = "#A66BFF";

    public static readonly Paint White = "#FFFFFF";
    public static readonly Paint Silver = "#D5DBE8";
    public static readonly Paint Iron = "#8E96B4";
    public static readonly Paint Brass = "#E0A23F";
    public static readonly Paint Rust = "#C4633A";
    public static readonly Paint Wood = "#B0733F";
    public static readonly Paint Leather = "#7D4B32";
    public static readonly Paint Stone = "#A39C9E";
    public static readonly Paint Skin = "#FFCB9E";
    public static readonly Paint Pine = "#35935A";
    public static readonly Paint Teal = "#35CDBB";
    public static readonly Paint Ice = "#B5ECFF";
    public static readonly Paint Pink = "#FF7AC6";
    public static readonly Paint Magenta = "#FF2E93";
}
