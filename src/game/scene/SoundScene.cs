/*
 * Builds a "Sound" object under the scene's root, with one child for effects and one for music,
 * and attaches to it the SoundManager that ties both to the stage's mixer.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Game.Scenes;

/// <summary>Builds the music player, the effects source, and the feature that runs them.</summary>
public static class SoundScene
{
    public static SoundManager Build(Scene scene, SoundBank sounds)
    {
        var sound = scene.Root.Add(new SceneObject("Sound"));
        var effects = sound.Add(new SceneObject("Effects")).Attach(new AudioSource { Group = MixerGroup.Sfx });
        var music = sound.Add(new SceneObject("Music")).Attach(new AdaptiveMusicContainer(sounds.Music));
        // The "Button" effect is handed over as the default for buttons.
        var sfx = new SfxManager(effects, defaultButtonSound: sounds.Effect("Button"));
        return sound.Attach(new SoundManager(sfx, Stage.Current.Mixer, music, sounds.MusicTransition));
    }
}
