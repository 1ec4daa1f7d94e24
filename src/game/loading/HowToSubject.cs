using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A subject of the instructions, as it is written.</summary>
/// <param name="Name">Also what the store knows its tutorial by.</param>
/// <param name="Title">Shown over every page.</param>
/// <param name="Pages">At least one.</param>
/// <param name="When">When it opens by itself, once; none for a subject that is only looked up.</param>
public sealed record HowToSubject(string Name, StoryParagraphText Title, IReadOnlyList<HowToPage> Pages, InspectorCondition? When);

/// <summary>A picture, the words under it, and a tip in smaller type or none.</summary>
public sealed record HowToPage(Sprite? Picture, StoryParagraphText Text, StoryParagraphText? Tip);
