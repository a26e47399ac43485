namespace Vurodi.Desktop;

/// <summary>Where the window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws the frame and shows it.</summary>
    /// <param name="whole">Whether the window has lost what it showed, as after it was hidden.</param>
    void Present(bool whole);
}
