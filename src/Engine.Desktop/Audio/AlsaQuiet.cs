using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Keeps libasound's own error lines ("ALSA lib ... cannot find card") off stderr while raylib probes
/// for a device, so a machine without sound gets the engine's one warning and nothing else.
/// </summary>
internal static unsafe class AlsaQuiet
{
    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // The C handler is variadic; the arguments after the format are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int err, sbyte* fmt) { }

    public static void Install()
    {
        try { SetHandler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
