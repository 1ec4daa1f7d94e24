using LanternPost.Game.Core;
using LanternPost.Game.Loading;

namespace LanternPost.Game.Scenes;

/// <summary>What every screen is built with.</summary>
public sealed record SceneSetup(Scene Scene, Ui Ui, SceneLayers Layers, GameContent Content, GameFonts Fonts, AppFlow App);
