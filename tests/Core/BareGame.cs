/*
 * Sets up a small game for tests of the core. The host calls Build with a scene, and Build
 * attaches the spy and the game loop to it. Tests usually go through StartNew, then act on Context
 * and look at Model, Spy or Disk.
 */
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

/// <summary>The game loop on a tiny story, with a spy in place of the screens.</summary>
internal sealed class BareGame : IDisposable
{
    public const string DrawingKey = "Clock_7_texture";

    /// <summary>Starts at the menu.</summary>
    public BareGame(MemoryPreferenceFile? disk = null, params BaseMonoFeature[] features)
    {
        Disk = disk ?? new MemoryPreferenceFile();
        Host = new WindowlessHost(Build, new HostOptions { Disk = Disk });

        void Build(Scene scene)
        {
            // The spy must come first, because the loop is constructed with it.
            Spy = scene.Root.Attach(new FeatureSpy());
            Loop = scene.Root.Attach(new GameLoop(new AppSettings(), Spy, Story.DataBase, Spy, Spy.AsAppFlow()));
            Loop.Features.AddRange([Spy, .. features]);
            Loop.ContinueFailed += () => FailedContinues++;
        }
    }

    public TinyStory Story { get; } = new();
    public MemoryPreferenceFile Disk { get; }
    public WindowlessHost Host { get; }
    /// <summary>
    /// Build assigns this and Loop, so read them from here again after a change of scene.
    /// </summary>
    public FeatureSpy Spy { get; private set; } = null!;
    public GameLoop Loop { get; private set; } = null!;
    public int FailedContinues { get; private set; }
    /// <summary>
    /// Looked up at each use, so it follows the running game instead of holding on to an ended one.
    /// </summary>
    public GameContext Context => GameContext.Running;
    public GameModel Model => GameModel.Running;
    public RiddleState Riddle => Model.Riddles[0];
    /// <summary>
    /// Needs a save to have been written already.
    /// </summary>
    public string SavedText => (string)Disk.Values[MemoryPreferenceFile.SaveKey];
    public SaveFile Saved => SaveFile.Parse(SavedText);

    public static BareGame Started() => new BareGame().StartNew();

    /// <summary>Plays up to the first chapter's opening, and forgets the calls made so far.</summary>
    public BareGame StartNew()
    {
        Loop.StartNewGame();
        Host.Wait(0.5f);
        // Cleared after the wait, so that the calls of the opening are gone too.
        Spy.Calls.Clear();
        return this;
    }

    public void LeaveForMenu()
    {
        Context.ReloadAplicatio();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
