/*
 * Holds one picture as SVG text, which BootCard rasterises and uploads when it is built, so no
 * image file has to be opened for it.
 */
namespace Umbervault.Desktop.Boot;

/// <summary>The art the window shows before any bundle is read, so it ships inside the executable.</summary>
public static class BootArt
{
    /// <summary>
    /// The view box has the same 4 to 5 shape as the 256 by 320 bitmap BootCard asks for, so it
    /// fills that at scale 2 without margins. Later shapes cover earlier ones, so the facets must
    /// follow the silhouette.
    /// </summary>
    public const string Crystal = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="160" viewBox="0 0 128 160">
          <defs>
            <radialGradient id="glow" cx="64" cy="92" r="64" gradientUnits="userSpaceOnUse">
              <stop offset="0" stop-color="#ff9a3c" stop-opacity="0.55"/>
              <stop offset="1" stop-color="#ff9a3c" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <circle cx="64" cy="92" r="64" fill="url(#glow)"/>
          <path d="M64 8 L96 52 L82 132 L46 132 L32 52 Z" fill="#6b3fa0"/>
          <path d="M64 8 L96 52 L64 60 Z" fill="#9b6fd0"/>
          <path d="M64 8 L32 52 L64 60 Z" fill="#7d52b5"/>
          <path d="M32 52 L64 60 L46 132 Z" fill="#4e2a7a"/>
          <path d="M96 52 L64 60 L82 132 Z" fill="#5c3590"/>
          <path d="M64 60 L82 132 L46 132 Z" fill="#3a1f5c"/>
          <path d="M20 140 Q64 124 108 140 L100 152 Q64 144 28 152 Z" fill="#2a2233"/>
        </svg>
        """;
}
