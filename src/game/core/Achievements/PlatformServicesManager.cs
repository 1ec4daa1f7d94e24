namespace LanternPost.Game.Core;

/// <summary>Where achievements would be published to an outside store. This build publishes to none.</summary>
public sealed class PlatformServicesManager(uint appId = 0) : Component
{
    private readonly uint _steamAppId = appId;
    private AndroidManager? _androidManager;

    public AndroidManager? AndroidManager => _androidManager;

    public void PublishAchievementByUnlockingIt(AchievementRecord record)
    {
    }

    public void PublishAchievementByAddingValue(AchievementRecord record)
    {
    }

    protected override void OnCreated() => _androidManager = new AndroidManager();
}

/// <summary>The services of a phone, of which none are used.</summary>
public sealed class AndroidManager;
