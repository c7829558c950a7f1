/*
 * Binds OpenGL functions as raw function pointers, each looked up by name through Find when the
 * class is first initialised, and then called with no marshalling or error check. The constants
 * are the enum values those calls take, typed uint or int to match the parameters they are passed
 * to. Some look-ups go through the platform's own resolver, which on Windows answers only while a
 * GL context is current, so the first use of a pointer has to come after the window opens.
 */
using System.Runtime.InteropServices;

namespace Crema.Desktop;

/// <summary>The few OpenGL calls that Raylib does not wrap. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBit = 0x4000, DepthBit = 0x100;
    public const int UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601;
    public const int WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const uint Triangles = 4, Add = 0x8006, Max = 0x8008, Renderer = 0x1F01;

    /// <summary>
    /// Static initialisers run from top to bottom, and Find reads this handle, so it must stay
    /// above the pointers.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");

    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, int, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, void> BlendEquation =
        (delegate* unmanaged<uint, void>)Find("glBlendEquation");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    /// <summary>
    /// In order: target, level, storage format, width, height, border, pixel format, component
    /// type, pixels. Null pixels reserve the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<uint, int, int, void> TexParameter =
        (delegate* unmanaged<uint, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");

    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)Find("glReadBuffer");

    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");

    static readonly delegate* unmanaged<uint, nint> GetString =
        (delegate* unmanaged<uint, nint>)Find("glGetString");

    /// <summary>
    /// The driver owns the text, so it is copied into a managed string; a null pointer gives an
    /// empty one.
    /// </summary>
    public static string RendererName => Marshal.PtrToStringUTF8(GetString(Renderer)) ?? "";

    static nint Find(string name)
    {
        // Exports come first because wglGetProcAddress returns null for the oldest functions. On
        // Windows glDrawElements is found here, while glBindBuffer has to be looked up below.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // GetBytes adds no terminator, and the native look-up needs one.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookUp))(text);
        }
    }
}
