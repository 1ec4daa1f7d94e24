/*
 * Tests how sounds, loops and music are read, with a folder that holds nothing but sound. Each row
 * writes its YAML beside three clips, one whole, one cut in half and one that is really text, and
 * expects one fault at the line of the mistake.
 */
using LanternPost.Game.Loading;

namespace LanternPost.Tests.Loading;

public sealed class SoundReaderTests
{
    /// <summary>
    /// Being a constant, it can be put into the interpolated strings of the attributes.
    /// </summary>
    private const string Menu = "Menu: { layers: [ { clip: hum } ] }";

    [Theory]
    [InlineData("sounds: { Tap: { clips: [humm] } }", "did you mean 'hum'?")]
    [InlineData("sounds: { Tap: { clips: [../sound/hum] } }", "does not exist")]
    [InlineData("loops: { Rain: { clip: text } }", "not an Ogg Vorbis file")]
    [InlineData("loops: { Rain: { clip: half } }", "cut short")]
    [InlineData("loops: { Rain: { clip: hum, volume: 2 } }", "out of range")]
    [InlineData("music: { sections: {} }", "needs a section")]
    [InlineData("music: { sections: { Menu: { layers: [] } } }", "has no layer")]
    [InlineData("music: { sections: { Menu: { when: always, layers: [ { clip: hum } ] } } }", "starts in its first section")]
    [InlineData($"music: {{ sections: {{ {Menu}, Map: {{ layers: [ {{ clip: hum }} ] }} }} }}", "'when' is missing")]
    [InlineData($"music: {{ tempo: 90, transition: {{ on: OnNextBeat }}, sections: {{ {Menu} }} }}", "half seconds")]
    [InlineData("music: { transition: { on: OnNextBar }, sections: { Menu: { loop: false, layers: [ { clip: hum } ] } } }", "must loop")]
    public void A_mistake_is_reported_once_at_its_line(string yaml, string message)
    {
        using var folder = new TemporaryFolder();
        // A real clip is needed, since the reader looks into the files and tells a broken one from
        // a missing one.
        var clip = File.ReadAllBytes(Path.Combine(Repository.Content, "sound/loops/pencil.ogg"));
        Directory.CreateDirectory(folder["sound"]);
        File.WriteAllBytes(folder["sound/hum.ogg"], clip);
        File.WriteAllBytes(folder["sound/half.ogg"], clip[..(clip.Length / 2)]);
        File.WriteAllText(folder["sound/text.ogg"], yaml + yaml);
        File.WriteAllText(folder["sound/all.yaml"], "\n" + yaml);

        var faults = ContentLoader.Load(folder.Path).Faults.Select(fault => fault.ToString());

        // Faults at other places are ignored; only those on the line of the YAML must come to
        // exactly one.
        Assert.Contains(message, Assert.Single(faults, fault => fault.Contains("sound/all.yaml:2:")));
    }
}
