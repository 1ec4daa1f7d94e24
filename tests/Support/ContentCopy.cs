namespace LanternPost.Tests.Support;

/// <summary>A copy of the shipped content for a test to change.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder _root = new();

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = this[Path.GetRelativePath(Repository.Root, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder => this["content"];

    /// <summary>The copy of a file, by its path in the repository.</summary>
    public string this[string path] => _root[path];

    public void Dispose() => _root.Dispose();
}
