namespace DorOdod.Desktop;

/// <summary>The portrait window. The engine draws straight into its pixels; only what changed goes to the desktop.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "DorOdod";

    const string IconPath = "Texture/App/icon";
    const int IconSize = 128;
    const float SmallestScale = 0.3f;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDesktop = 0.92f;

    readonly Dictionary<Cursor, nint> cursors = [];
    Cursor shownCursor = Cursor.Arrow;
    SDL_Surface* converted;
    bool stale = true;

    /// <exception cref="DesktopException">The desktop refuses the window.</exception>
    public GameWindow()
    {
        var (width, height) = SizeAt(ScaleThatFitsDesktop());
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        if (Handle == null || SDL_GetWindowSurface(Handle) == null)
            throw new DesktopException($"The window cannot be opened: {SDL_GetError()}");
        var (smallestWidth, smallestHeight) = SizeAt(SmallestScale);
        SDL_SetWindowMinimumSize(Handle, smallestWidth, smallestHeight);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon();
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels for each of the window's own coordinates, in which SDL gives and takes places.</summary>
    float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The point of the screen under a place in the window.</summary>
    public Vector2 ToScreen(float x, float y) => Screen.FromPixel(x * Density, y * Density);

    /// <summary>The part of the window that shows an area of the screen.</summary>
    public SDL_Rect FromScreen(Rect area) =>
        ToSdl(Screen.ToPixel(new(area.Min.X, area.Max.Y)) / Density, Screen.ToPixel(new(area.Max.X, area.Min.Y)) / Density);

    /// <summary>The window is made hidden, so that it does not stand empty while the game loads.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>The desktop has lost the picture, so the next frame is drawn whole.</summary>
    public void Invalidate() => stale = true;

    /// <summary>Draws what changed into the window; false when nothing did.</summary>
    public bool Present()
    {
        if (IsMinimized)
            return false;
        ShowCursor(Pointer.Cursor);
        var surface = SDL_GetWindowSurface(Handle);
        if (surface == null)
            return false;
        var canvas = CanvasFor(surface);
        if (canvas == null || !Screen.Draw(canvas->pixels, canvas->w, canvas->h, canvas->pitch, stale, keepsPace: true))
            return false;
        if (canvas != surface)
            SDL_BlitSurface(canvas, null, surface, null);
        // A frame that waits for its pictures has nothing to send yet.
        stale = stale ? !SDL_UpdateWindowSurface(Handle) : Screen.Damage.Count > 0 && !SendDamage();
        return true;
    }

    public void Dispose()
    {
        SDL_DestroySurface(converted);
        SDL_DestroyWindow(Handle);
        foreach (var cursor in cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    static (int, int) SizeAt(float scale) => ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));

    static SDL_Rect ToSdl(Vector2 topLeft, Vector2 bottomRight) =>
        new() { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)(bottomRight.X - topLeft.X), h = (int)(bottomRight.Y - topLeft.Y) };

    static float ScaleThatFitsDesktop()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return 0.5f;
        var fitting = ShareOfDesktop * Math.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height);
        return Math.Clamp(fitting, SmallestScale, Math.Max(1, SDL_GetDisplayContentScale(display)));
    }

    /// <summary>The window's own pixels where they are BGRA, as nearly everywhere; else a surface to convert from.</summary>
    SDL_Surface* CanvasFor(SDL_Surface* surface)
    {
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return surface;
        if (converted == null || converted->w != surface->w || converted->h != surface->h)
        {
            SDL_DestroySurface(converted);
            converted = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            stale = true;
        }
        return converted;
    }

    bool SendDamage()
    {
        var damage = Screen.Damage;
        var areas = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
            areas[i] = ToSdl(damage[i].Min, damage[i].Max);
        return SDL_UpdateWindowSurfaceRects(Handle, areas, damage.Count);
    }

    void ShowCursor(Cursor cursor)
    {
        if (cursor == shownCursor)
            return;
        shownCursor = cursor;
        if (!cursors.TryGetValue(cursor, out var handle))
        {
            cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)handle);
    }

    void SetIcon()
    {
        if (Resources.Load<Sprite>(IconPath) is not { } icon)
            return;
        fixed (byte* pixels = icon.RenderPixels(IconSize, IconSize))
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
