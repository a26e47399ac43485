namespace Vurodi.Desktop;

/// <summary>Where the window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws the frame and shows it.</summary>
    /// <param name="whole">
    /// Whether the window may have lost what it showed or its pixels, as after it was hidden or resized: all is drawn anew.
    /// </param>
    void Present(bool whole);
}
