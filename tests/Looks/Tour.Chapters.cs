using LanternPost.Game.Core;
using LanternPost.Tests.Playthrough;

namespace LanternPost.Tests.Looks;

// The story and the maps, as a thorough player meets them.
internal sealed partial class Tour
{
    /// <summary>Long enough for the water to rise, and whatever else a map does in answer to the story.</summary>
    private const float MapAnimationTime = 10;

    private readonly HashSet<string> _seenInPlay = [];

    private void Chapters()
    {
        new Player(game, new Sightseer(BeforeMove)).PlayToCredits();
        var maps = Records.Chapters.SelectMany(chapter => (string[])[$"map-{chapter.name}-start", $"map-{chapter.name}-end"]);
        Assert.Superset(new HashSet<string>([.. maps, "choice-panel", "lantern"]), _seenInPlay);
    }

    /// <summary>No shipped card offers a choice without a picture, but a writer may add one.</summary>
    private void PlainChoice()
    {
        var card = new StoryCard("Plain") { storyPartText = Records.InitialChapter!.storyCard.storyPartText };
        card.CardContinueOptions.Add(new SingleOption("Story/VillageArrival_Letter"));
        game.Context.PlayStoryCard(card);
        See("choice-plain");
        game.ChooseUntilFree();
    }

    private void BeforeMove(Move move)
    {
        var chapter = GameModel.I?.currentStoryChapter?.name;
        var name = move.Kind switch
        {
            MoveKind.Visit => $"map-{chapter}-start",
            MoveKind.Leave => $"map-{chapter}-end",
            MoveKind.TendLantern => "lantern",
            MoveKind.Choose when game.IsShown("CustomPanel") => "choice-panel",
            MoveKind.Choose when game.IsShown("Choice/Picture") => $"choice-{chapter}",
            _ => null,
        };
        if (name is not null && _seenInPlay.Add(name))
        {
            game.Wait(MapAnimationTime);
            See(name);
        }
        else if (move.Kind == MoveKind.Choose)
        {
            See(move.Name, isRewording: true);
        }
    }

    private sealed class Sightseer(Action<Move> beforeMove) : IMind
    {
        private readonly ThoroughMind _mind = new();

        public string Description => _mind.Description;

        public Move Pick(IReadOnlyList<Move> moves)
        {
            var move = _mind.Pick(moves);
            beforeMove(move);
            return move;
        }
    }
}
