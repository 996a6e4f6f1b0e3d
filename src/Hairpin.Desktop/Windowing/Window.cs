/*
 * Opens an SDL window with an OpenGL 3.3 core context and hands that context to a Renderer. Open
 * and OpenOffscreen both run StartVideo before the constructor, whose SDL calls need the video
 * system running. A frame is Draw and then Present; Capture belongs between them, because a swap
 * leaves the back buffer undefined. Dispose shuts down SDL as a whole, not just this window.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hairpin.Desktop;

/// <summary>The native window, its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Hairpin";

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    bool verticalSync;

    Window(WindowSize size, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window skips the context, so either failure ends in the one exception below,
        // with SDL's own reason in it.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartupException(
                $"Hairpin needs OpenGL 3.3: update the graphics driver, or on Linux install Mesa. ({SDL_GetError()})");

        // Matches the initial false of verticalSync, so that Present's first comparison is true to
        // the driver's state.
        SDL_GL_SetSwapInterval(0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(gl);
    }

    public Renderer Renderer { get; }

    /// <summary>Larger than the window's size in points on a high-DPI display.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // A side of zero becomes 1, which keeps Capture's Chunk(width) from throwing.
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public DeviceFacts Facts => MachineFacts.Read(gl);

    internal SDL_Window* Handle => handle;

    public static Window Open(WindowSize size, bool fullscreen)
    {
        StartVideo(offscreen: false);
        var window = new Window(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.handle, 480, 270);
        if (fullscreen) window.ToggleFullscreen();
        return window;
    }

    /// <summary>A window that nobody sees, and that on Linux needs no display.</summary>
    public static Window OpenOffscreen(WindowSize size)
    {
        StartVideo(offscreen: OperatingSystem.IsLinux());
        return new Window(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(PixelTexture icon)
    {
        fixed (Color32* pixels = icon.Pixels)
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends. A row is four bytes a pixel: 128 for an icon
            // 32 wide.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Asks SDL for the present state instead of remembering it, so a change made by the window
    /// manager is not missed.
    /// </summary>
    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Draws the current run into the back buffer.</summary>
    public void Draw()
    {
        var size = PixelSize;
        Renderer.Draw(size.Width, size.Height);
    }

    public void Present()
    {
        // The assignment inside the condition records the new setting, so the interval is set only
        // when it changes. An unchanged picture is not swapped, and the last one stays on screen.
        if (Device.VerticalSync != verticalSync) SDL_GL_SetSwapInterval((verticalSync = Device.VerticalSync) ? 1 : 0);
        if (!Renderer.IsUnchanged) SDL_GL_SwapWindow(handle);
    }

    /// <summary>Waits until all that was drawn has really been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>What the back buffer holds.</summary>
    public PixelTexture Capture()
    {
        var (width, height) = PixelSize;
        var bottomUp = new Color32[width * height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
            MemoryMarshal.AsBytes(bottomUp.AsSpan()));
        // OpenGL gives the bottom row first, so the rows are reversed: a b / c d becomes c d / a
        // b. Alpha is forced to 255 to make the picture opaque.
        return new(width, height, [.. bottomUp.Chunk(width).Reverse().SelectMany(row => row).Select(pixel => pixel with { A = 255 })]);
    }

    public void Dispose()
    {
        // The renderer goes first, while its context still exists, then the context, then the
        // window it belongs to.
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo(bool offscreen)
    {
        Heaps.KeepFreedMemory();
        SDL_SetAppMetadata(Title, new DeviceFacts().Version, new DeviceFacts().PackageIdentifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Stops SDL from also reporting a finger as a mouse, which WindowEvents would pass on as a
        // second touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Override priority beats a driver named in the environment.
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // With no display SDL quietly picks a driver that shows nothing, and the player would wait for a window for ever.
        bool chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        // A driver that was asked for by hint or environment is accepted, even one that shows
        // nothing; only SDL's own fallback to one is refused.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Hairpin found no display: start it from a desktop, or set DISPLAY to a running X server.");
    }
}
