namespace LanternPost.Game.Core;

/// <summary>What the player has done with one riddle. The riddle table writes it directly.</summary>
public sealed class RiddleState(RiddleScriptable riddle)
{
    /// <summary>Raised at every opening, with whether a save is being restored.</summary>
    public event Action<RiddleScriptable, bool>? OnOpened;

    public RiddleScriptable RiddleScriptable { get; } = riddle;

    public string notes { get; set; } = "";

    /// <summary>Whether the drawing has been made or restored in this game.</summary>
    public bool textureCreated { get; set; }

    public RiddleTexture RiddleTexture { get; } = new();

    public bool opened { get; private set; }

    public bool solved { get; private set; }

    public List<HintState> hintStates { get; } = riddle.Hints.ConvertAll(hint => new HintState(hint));

    /// <summary>Whether the slots have taken their first layout from the table. The layout is not saved.</summary>
    public bool initalized { get; private set; }

    public List<RiddleSlotSpotRecord> Slots { get; } = riddle.Cards.ConvertAll(card => new RiddleSlotSpotRecord(card));

    public void SetOpened(RiddleScriptable openedRiddle, bool fromLoading)
    {
        opened = true;
        OnOpened?.Invoke(openedRiddle, fromLoading);
    }

    public void MarkAsSolved() => solved = true;

    public bool HasAnyHints() => HintsLeft() > 0;

    public int HintsLeft()
    {
        var left = 0;
        foreach (var hint in hintStates)
            left += hint.used ? 0 : 1;
        return left;
    }

    /// <summary>Uses up the next hint. Ask <see cref="HasAnyHints"/> first.</summary>
    public RiddleHint GetNextUnusedHint()
    {
        var next = hintStates.First(hint => !hint.used);
        next.used = true;
        return next.riddleHint;
    }

    public int GetTextForSolvingLength() => RiddleScriptable.ExpectedAnswer.ExpectedAnswerLenght;

    public string GetTextForSolving() => " " + new string('_', GetTextForSolvingLength());

    /// <param name="tableSlots">At least one for each of the riddle's cards.</param>
    public void InitializesSlots(IReadOnlyList<IRiddleCardSlot> tableSlots)
    {
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Initialize(tableSlots[i], tableSlots[i].Mover, tableSlots[i].Resizer);
        initalized = true;
    }

    public string UniqueIDForTexture() => SaveParser.ComposeTextureId(RiddleScriptable);

    public void SaveTexture() => RiddleTexture.SaveTexture(this);

    public void LoadTexture() => RiddleTexture.TryLoadTexture(this);
}
