namespace Vurodi.Desktop.Tests;

/// <summary>Tests that each have an empty folder.</summary>
public abstract class FolderTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("vurodi-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
