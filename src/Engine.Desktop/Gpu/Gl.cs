/*
 * Binds OpenGL functions to typed function pointers and holds the constants passed to them. The
 * pointers are filled by static initializers through Find, which asks the system's OpenGL library
 * first and then its lookup function for extensions. The compiler can't check a pointer's
 * signature against the driver's, so each must match OpenGL's own declaration exactly.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by the OpenGL standard.
    /// </summary>
    public const uint ArrayBuffer = 0x8892;
    public const uint ColorAttachment0 = 0x8CE0;
    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint DepthComponent24 = 0x81A6;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint ReadFramebufferBinding = 0x8CAA;
    public const uint Renderbuffer = 0x8D41;
    public const uint Rgba8 = 0x8058;
    public const uint StreamDraw = 0x88E0;
    public const uint Texture2D = 0x0DE1;
    public const uint TextureMaxLevel = 0x813D;
    public const uint UnpackAlignment = 0x0CF5;
    public const uint Rgba = 0x1908;
    public const uint R8 = 0x8229;
    public const uint Red = 0x1903;
    public const uint SwizzleR = 0x8E42;
    public const uint SwizzleG = 0x8E43;
    public const uint SwizzleB = 0x8E44;
    public const uint SwizzleA = 0x8E45;
    public const uint Triangles = 0x0004;
    public const uint UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;

    private const uint RendererString = 0x1F01;

    /// <summary>
    /// Static fields are initialized from top to bottom, so this must stay above the function
    /// pointers, whose Find calls read it. If loading fails, the type can't be used at all.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    private static readonly delegate* unmanaged<void> FlushCalls = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>
    /// The size is in bytes. Null data reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// With an index buffer bound, the last argument is a byte offset into it, not an index: index
    /// 18 of 4-byte indices lies at 72.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Writes as many names as the first argument says, so the pointer needs room for them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");

    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameteri =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    /// <summary>
    /// Rows of pixels are taken to start at multiples of 4 bytes by default, so a one-byte picture
    /// 5 wide would be read at 8 bytes a row unless UnpackAlignment is set to 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei =
        (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");

    /// <summary>
    /// Target, level, stored format, width, height, border (which must be 0), then the format, type
    /// and address of the pixels given.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    /// <summary>
    /// Copies from the framebuffer bound for reading into the bound texture: the place in the
    /// texture comes first, then the place in the framebuffer, then the size.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");

    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    /// <summary>
    /// Acts on the framebuffer bound to the given target, not on one passed by name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The second argument is the sample count. The storage goes to the renderbuffer that is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Takes two opposite corners of the source, then two of the destination, not sizes. It copies
    /// from the read framebuffer to the draw framebuffer, and a copy that includes depth must use
    /// Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");

    /// <summary>Has the driver start on the calls made so far, without waiting for it to finish them.</summary>
    public static void Flush() => FlushCalls();

    /// <summary>
    /// Looks the function up anew at each read and copies the driver's text into a string.
    /// </summary>
    public static string RendererName => new(((delegate* unmanaged<uint, sbyte*>)Find("glGetString"))(RendererString));

    /// <summary>
    /// Both steps are needed: on Windows the library exports only the old core functions, while
    /// wglGetProcAddress finds the newer ones and only with a current context. Hence the window
    /// must be open before this type is first used.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var finderName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var finder = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finderName);
        // The finder expects C text, so a zero byte ends the name, and the array is pinned while
        // native code reads it.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return finder(text);
    }
}
