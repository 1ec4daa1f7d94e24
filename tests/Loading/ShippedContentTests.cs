/*
 * Loads the real content of the repository, once as it is and then from a copy with damaged files.
 * The first test allows no fault at all, while the second allows any number of them and fails only
 * if the loader throws.
 */
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Loading;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        var faults = ContentLoader.Load(Repository.Content).Faults;

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory]
    [InlineData("*.yaml")]
    [InlineData("*.csv")]
    [InlineData("*.svg")]
    [InlineData("*.ogg")]
    public void No_random_damage_to_a_file_makes_loading_throw(string kind)
    {
        const int FilesAtOnce = 3;
        using var copy = new ContentCopy();
        var files = Directory.GetFiles(copy.Folder, kind, SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        // The fixed seed repeats the same choices in each run.
        var random = new Random(1);
        for (var round = 0; round < (Repository.IsFullRun ? 500 : 5); round++)
        {
            // GetItems may pick a file twice, which ToDictionary would refuse without Distinct.
            var originals = random.GetItems(files, FilesAtOnce).Distinct().ToDictionary(file => file, File.ReadAllBytes);
            foreach (var (file, bytes) in originals)
                File.WriteAllBytes(file, Damage.Of(bytes, random));

            var failure = Record.Exception(() => ContentLoader.Load(copy.Folder));

            Assert.True(failure is null, $"Round {round}, on {string.Join(", ", originals.Keys)}: {failure}");
            // Restoring the files keeps damage from piling up over the rounds.
            foreach (var (file, bytes) in originals)
                File.WriteAllBytes(file, bytes);
        }
    }
}
