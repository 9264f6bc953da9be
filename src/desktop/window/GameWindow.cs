using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. A process has one at a time, used from one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pelorix";

    // Leaves room for the title bar, which the usable bounds do not count.
    const float ShareOfDesktop = 0.9f;

    const int IconSide = 128;

    readonly SDL_GLContextState* context;

    /// <param name="size">None for the largest portrait window that sits well on the desktop.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? FitDesktop();
        Handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            string reason = SDL_GetError() ?? "no reason given";
            SDL_Quit();
            throw new StartupException($"{Title} needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.ShortestSide, WindowSize.ShortestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>All of the window, in true pixels.</summary>
    public Viewport Whole
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(0, 0, 0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The part of the window between the letterbox bars, in true pixels.</summary>
    public Viewport Picture
    {
        get
        {
            var whole = Whole;
            var (width, height) = new WindowSize(whole.Width, whole.Height).FitPortrait();
            return new Viewport(0, (whole.Width - width) / 2, (whole.Height - height) / 2, width, height);
        }
    }

    /// <summary>Of the display that the window is on, in hertz; 0 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Turns the game's screen units (y up) into the desktop's units from the window's top left (y down).</summary>
    internal Matrix3x2 ScreenToWindow
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            var picture = Picture;
            return Matrix3x2.CreateScale(picture.Size / Canvas.Screen.Size)
                * Matrix3x2.CreateTranslation(picture.Origin)
                * Matrix3x2.CreateScale(new Vector2(width, -height) / Whole.Size)
                * Matrix3x2.CreateTranslation(0, height);
        }
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Size.X, IconSide / icon.Size.Y);
        icon.Paint(canvas);
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Reads back what has been drawn; call it before <see cref="Present"/>.</summary>
    public SKBitmap ReadPixels() => Whole.ReadPixels(Gl);

    /// <summary>Saves what has been drawn as a PNG; call it before <see cref="Present"/>.</summary>
    public void SavePicture(string path)
    {
        using var bitmap = ReadPixels();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // The click that gives the window focus is also a tap.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The runtime takes the signals, and the text field draws what an input method is composing.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Without a list, a machine with no display gets an off-screen driver and the game runs unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{Title} needs a display to open its window on, and found none ({SDL_GetError()}).");
    }

    static WindowSize FitDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new WindowSize((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop)).FitPortrait()
            : new WindowSize(540, 960);
    }
}
