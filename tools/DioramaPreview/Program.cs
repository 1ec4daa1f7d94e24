/*
 * Draws one diorama from the content folder, with the chosen timelines, into a PNG file. The
 * arguments are checked first, and Refuse ends the program with exit code 1 before a window is
 * made. After that come the window, the graphics objects and a stage that holds just the preview,
 * drawn once to an offscreen surface.
 */
using LanternPost.Desktop.Window;
using LanternPost.Engine;
using LanternPost.Engine.Storage;
using LanternPost.Engine.World;
using LanternPost.Game.Loading;
using LanternPost.Game.Scenes.Map;
using SkiaSharp;

const int Width = 1600, Height = 1200;

// Two arguments are enough: the timelines are then empty, and the diorama is built with none
// named.
if (args is not [var name, var picturePath, .. var timelines])
    return Refuse("Usage, from the repository's root: DioramaPreview DIORAMA PICTURE.png [all | TIMELINE...]");

var (content, faults) = ContentLoader.Load("content");
// Faults in dioramas are shown but do not stop the preview; faults elsewhere in the content go
// unmentioned.
foreach (var fault in faults.Where(fault => fault.Place.File.Contains("dioramas/")))
    Console.Error.WriteLine(fault);
if (!content.Dioramas.TryGetValue(name, out var diorama))
    return Refuse($"There is no content/dioramas/{name}.yaml.");
// The word counts only when it stands alone. Beside other names it is looked up as a timeline.
if (timelines is ["all"])
    timelines = [.. diorama.Timelines.Keys];
if (timelines.Except(diorama.Timelines.Keys).FirstOrDefault() is { } unknown)
    return Refuse($"The diorama has no timeline '{unknown}'.");

// These are disposed in reverse order, so the stage and the renderer go before the context and
// window they draw with.
using var window = new GameWindow();
using var gpu = new WindowSurface(window);
using var renderer = new WorldRenderer(GameWindow.FindFunction, gpu.Context);
using var display = new WindowDisplay(window);
display.SetResolution(Width, Height, FullScreenMode.Windowed);
// The fixed seed and date keep chance and the calendar from changing the picture between runs.
var host = new Host
{
    Display = display,
    Store = new PreferenceStore(new NoPreferences()),
    Random = new Random(0),
    Today = () => default,
    WorldRenderer = renderer,
};
using var stage = new Stage(host, content.Translations, scene => MapScreen.BuildPreview(scene, diorama, timelines));
// Takes its size from the display, so the resolution has to be set before this.
using var surface = SKSurface.Create(gpu.Context, budgeted: false, new SKImageInfo((int)display.Size.X, (int)display.Size.Y));
stage.Draw(surface.Canvas);
using var picture = surface.Snapshot();
using var png = picture.Encode();
File.WriteAllBytes(picturePath, png.ToArray());
return 0;

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

/// <summary>A preview neither reads nor keeps anything.</summary>
internal sealed class NoPreferences : IPreferenceFile
{
    public IEnumerable<KeyValuePair<string, object>> ReadAll() => [];

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
    }
}
