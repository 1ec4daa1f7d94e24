/*
 * Checks which music section plays as panels open and close, and which effect a button or a map
 * sector sets off. The sound bank is built by hand: a clip bears the name of its section or
 * effect, so the mixer's contents read as a word. Tick drives the SoundManager and then the host,
 * frame by frame. Tests that only step the host, or do not step at all, stay with the opening Menu
 * music.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Scenes;

namespace LanternPost.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Panel _table = new();
    private readonly Panel _vision = new();
    private readonly GameContext _game = new(new DataBase(), new AppFlow());
    private readonly WindowlessHost _host;
    private readonly SoundBank _sounds;
    private SoundManager _feature = null!;

    public SoundManagerTests()
    {
        string[] effects = ["Button", "SectorClick", "SectorAgain", "SectorUsed", "SectorNoOil"];
        _sounds = new SoundBank
        {
            Effects = effects.ToDictionary(name => name, name => new AudioClipContainer([new SteadyClip(name)])),
            Music = new(
            [
                Section("Menu", null),
                Section("Map", InspectorCondition.Always),
                Section("Table", new FeatureOpenInspectorCondition(_table)),
                Section("Doom", new FeatureOpenInspectorCondition(_vision)),
                Section("Unset", InspectorCondition.Never),
            ]),
            MusicTransition = new(TransitionTrigger.OnTrigger, TransitionFade.Crossfade, TransitionQuantization.OnNextBeat, 2),
        };
        // The builder reads _sounds, which must therefore be filled before the host is made, and
        // leaves the SoundManager in _feature for Tick to drive.
        _host = new WindowlessHost(scene => _feature = SoundScene.Build(scene, _sounds));
    }

    private string Heard => string.Concat(_host.Stage.Mixer.Playing);

    public void Dispose()
    {
        _game.End();
        _host.Dispose();
    }

    [Fact]
    public void However_fast_panels_open_and_close_the_music_ends_in_the_last_section_called_for()
    {
        // The fixed seed gives the same openings and closings in each run, so a failure can be
        // repeated.
        var random = new Random(7);
        for (var round = 0; round < 40; round++)
        {
            for (var change = 0; change < 6; change++)
            {
                (_table.IsActive, _vision.IsActive) = (random.Next(2) == 0, random.Next(4) == 0);
                // The upper bound is excluded, so 1 to 59 frames pass, often too few for the
                // two-second crossfade to finish before the next change.
                Tick(frames: random.Next(1, 60));
            }

            Tick(frames: 8 * 60);
            // After 480 quiet frames a single clip must remain. Doom outranks Table when both
            // panels are open, and Map plays when neither is.
            Assert.Equal(_vision.IsActive ? "Doom" : _table.IsActive ? "Table" : "Map", Heard);
        }
    }

    [Fact]
    public void A_new_scene_starts_the_music_afresh_and_its_buttons_sound()
    {
        Tick(frames: 60);

        _host.Stage.ReloadScene();
        _host.Step();
        new NamedAction("", null).InvokeAction();

        // Menu is heard instead of Map because UpdateManually has not been called since the scene
        // was reloaded.
        Assert.Equal("MenuButton", Heard);
    }

    [Theory]
    [InlineData(MapSectorState.Hidden, 1, "SectorClick")]
    [InlineData(MapSectorState.Discovered, 0, "SectorAgain")]
    [InlineData(MapSectorState.Used, 1, "SectorUsed")]
    [InlineData(MapSectorState.Used, 0, "SectorNoOil")]
    [InlineData(MapSectorState.NoStaminaLeft, 0, "")]
    public void A_sector_click_sounds_by_its_state_and_the_oil_left(MapSectorState state, int stamina, string heard)
    {
        _game.Model.SetStamina(stamina);

        // Oil matters for a used sector: with 1 left it gives SectorUsed, with 0 SectorNoOil.
        SfxManager.I!.MapGridEffect(state, _game.Model, _sounds.MapProfile);

        Assert.Equal("Menu" + heard, Heard);
    }

    private static Section Section(string name, InspectorCondition? when) =>
        new(name, [new Layer(new ClipSet([new SteadyClip(name)]) { Loop = true })]) { InspectorCondition = when };

    private void Tick(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _feature.UpdateManually();
            _host.Step();
        }
    }

    private sealed class Panel : IFeature
    {
        public bool IsActive { get; set; }
    }
}
