using System.Runtime.InteropServices;

namespace Lanestrike.Engine.Backend;

/// <summary>The GL renderer of the current context, and whether it rasterises on the CPU.</summary>
internal static class GlRendererName
{
    private const uint GlRenderer = 0x1F01;

    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern IntPtr GetString(uint name);

    /// <summary>The renderer's name, or "" where it cannot be asked (no libGL, another system).</summary>
    public static string Current()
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
}
