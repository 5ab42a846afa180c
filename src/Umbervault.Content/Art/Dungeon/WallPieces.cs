/*
 * Clamps each request for a top, face or corner into a key, builds the piece on that key's first
 * request and hands the same instance to later callers.
 */
using System.Collections.Concurrent;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The wall pieces of every look, each built once and then shared by every cell, edge and template that shows it.
/// </summary>
public static class WallPieces
{
    /// <summary>
    /// Kind keeps a top and a face with equal style, level and variant apart.
    /// </summary>
    static readonly ConcurrentDictionary<(char Kind, WallStyle Style, int Level, int Variant), Lazy<WallPiece>> made = new();

    public static WallPiece Top(int level, int skin, WallStyle style = WallStyle.Violet) =>
        Get('T', style, level, Math.Clamp(skin, 0, RockTop.Skins - 1), RockTop.Build);

    public static WallPiece Face(int level, int variant, WallStyle style = WallStyle.Violet) =>
        Get('F', style, level, Math.Clamp(variant, 0, RockFace.Variants - 1), RockFace.Build);

    public static WallPiece Corner(int level, int variant, WallStyle style = WallStyle.Violet) =>
        Get('C', style, level, Math.Clamp(variant, 0, RockCorner.Variants - 1), RockCorner.Build);

    static WallPiece Get(char kind, WallStyle style, int level, int variant, Func<int, int, WallStyle, WallPiece> build)
    {
        // Clamped before the key is formed, so levels 0 and 1 share one entry.
        level = Math.Clamp(level, 1, RockLevel.Highest);
        // Racing callers may each create a Lazy, but only the stored one is evaluated, so build
        // runs once per key; an exception it throws is cached and rethrown.
        return made.GetOrAdd((kind, style, level, variant), key => new Lazy<WallPiece>(() => build(key.Level, key.Variant, key.Style))).Value;
    }
}
