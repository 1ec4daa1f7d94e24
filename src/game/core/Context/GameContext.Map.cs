/*
 * Moves the game through chapters and their sectors. Loading a chapter sets up the model and the
 * features, then plays the opening card; a save takes the same setup without the card. A sector
 * click saves, then either replays a used sector or spends stamina and plays the sector's card.
 */
namespace LanternPost.Game.Core;

public sealed partial class GameContext
{
    public IReadOnlyList<LocationPartModel> GetMapData => _model.Sectors;

    public StoryChapter? GetCurrentStoryChapter => _model.currentStoryChapter;

    public void LoadChapter(StoryChapter chapter)
    {
        InvokeLoadChapter(chapter);
        PlayStoryCard(chapter.storyCard);
    }

    /// <summary>Sets a chapter up without playing its opening card.</summary>
    public void InvokeLoadChapter(StoryChapter chapter)
    {
        ForgetCustomChoices();
        _model.LoadMap(chapter);
        _app.locationMap3D.OnChapterChanged(chapter);
        _app.storyBoard.ClearStoryBoard();
        _app.uIDecorationsFeature.OnChapterChanged(chapter);
        _app.symbolsPanel.Clear();
    }

    public void LoadChapterAsSaveFile(StoryChapter chapter) => InvokeLoadChapter(chapter);

    public void UnloadChapter() => _app.locationMap3D.UnloadMap();

    public void ReloadMapService(IEnumerable<LocationPartModel> sectors) => _model.ReloadMap(sectors);

    public void InitializeMap() => _app.locationMap3D.InitializeSave();

    public void MapSectorClicked(LocationPartModel sector, bool skipStaminaUsage)
    {
        // Saved first, so that a choice which the card leaves open is not lost with the sector already spent.
        AutoSaveGame("MapSectorClicked");
        if (sector.used)
        {
            // The first replay whose condition holds runs, at no stamina cost; when none holds,
            // the click does nothing beyond the save.
            sector.CurrentActiveReplay(_model)?.action?.PlayRequest();
            return;
        }

        if (!skipStaminaUsage)
        {
            // With 1 point left the click goes through and leaves 0; the next one stops here, with
            // its sector still unused.
            if (_model.CurrentStaminaPoints <= 0)
            {
                _app.staminaFeature.NotEnoughStamina();
                return;
            }

            ChangeStamina(_model.CurrentStaminaPoints - 1);
        }

        // Set before the card plays, so that anything the card triggers already finds the sector
        // used and cannot spend it twice.
        sector.used = true;
        PlayStoryCard(sector.GetStoryCard);
    }

    public void MapSectorClicked(Coordinates coordinates, bool skipStaminaUsage)
    {
        if (FindSectorOrLog(coordinates) is { } sector)
            MapSectorClicked(sector, skipStaminaUsage);
    }

    /// <summary>
    /// Uses up a sector without playing its card or taking stamina. The save comes last here, so
    /// that it includes the block.
    /// </summary>
    public void BlockSector(Coordinates coordinates)
    {
        if (FindSectorOrLog(coordinates) is not { } sector)
            return;

        sector.used = true;
        AutoSaveGame("BlockSector");
    }

    private LocationPartModel? FindSectorOrLog(Coordinates coordinates)
    {
        var sector = _model.FindSector(coordinates);
        if (sector is null)
            Log.Error($"Sector {coordinates} not found");
        return sector;
    }
}
