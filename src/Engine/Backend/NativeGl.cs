using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Backend;

/// <summary>The few GL calls raylib does not offer, on the current context.</summary>
internal static class NativeGl
{
    private const string Library = "libGL.so.1";
    private const uint GlRenderer = 0x1F01;
    private const uint GlTexture2D = 0x0DE1;
    private const uint GlRasterizerDiscard = 0x8C89;
    private const uint GlColorDepthAndStencil = 0x4000 | 0x100 | 0x400;

    [DllImport(Library, EntryPoint = "glGetString")]
    private static extern IntPtr GetString(uint name);

    [DllImport(Library, EntryPoint = "glEnable")]
    private static extern void Enable(uint capability);

    [DllImport(Library, EntryPoint = "glDisable")]
    private static extern void Disable(uint capability);

    [DllImport(Library, EntryPoint = "glClear")]
    private static extern void Clear(uint mask);

    [DllImport(Library, EntryPoint = "glCopyTexSubImage2D")]
    private static extern void CopyTexSubImage2D(uint target, int level, int xOffset, int yOffset, int x, int y, int width, int height);

    /// <summary>The renderer's name, or "" where it cannot be asked (no libGL, another system).</summary>
    public static string RendererName()
    {
        try
        {
            return Marshal.PtrToStringAnsi(GetString(GlRenderer)) ?? "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>Mesa's and the usual CPU rasterisers: multisampling there costs more than the rest of the frame.</summary>
    public static bool IsSoftware(string renderer)
        => renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
           || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
           || renderer.Contains("swiftshader", StringComparison.OrdinalIgnoreCase)
           || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Copies the bottom-left w×h of the bound read framebuffer into the bound 2D texture, on the GPU
    /// (a multisampled window is resolved on the way). Rows land bottom first, as GL stores them.
    /// </summary>
    public static void CopyFramebufferToTexture(int width, int height) => CopyTexSubImage2D(GlTexture2D, 0, 0, 0, 0, 0, width, height);

    /// <summary>
    /// Clears colour (where the colour mask lets it), depth and stencil. Nothing draws with stencil, but
    /// clearing it with the depth it is packed with lets the driver fill the whole value instead of
    /// keeping the stencil's bits: a fifth of a multisampled software clear.
    /// </summary>
    public static void ClearBuffers() => Clear(GlColorDepthAndStencil);

    /// <summary>
    /// While on, every draw and clear stops before rasterising: vertices are still processed, no pixel
    /// is shaded or written.
    /// </summary>
    public static void DiscardRasterizing(bool on)
    {
        if (on) Enable(GlRasterizerDiscard);
        else Disable(GlRasterizerDiscard);
    }
}
