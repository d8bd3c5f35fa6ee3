/*
 * Keeps the furthest check point reached, as a path and a number, and lets only later ones go on
 * to GAManager. OnCreate loads the stored record; LogCheckPoint then tests, saves and sends, and
 * CheckPlayTime feeds it the check points that depend on the number of shows played.
 */
namespace Limelight.Services.Analytics;

/// <summary>The milestones of a player's progress. They only move forward, so each is sent at most once, ever.</summary>
public sealed class MyGAManager : Singleton<MyGAManager>
{
    /// <summary>
    /// Maps shows played to check points; a count of 5, for one, has no entry and sends nothing.
    /// </summary>
    static readonly Dictionary<int, int> CheckPointByPlayCount = new()
    {
        [1] = 30, [2] = 31, [3] = 32, [4] = 33, [9] = 34, [14] = 35, [19] = 36,
    };

    readonly CheckPointData _checkPointData = new();
    bool _isCheckPointDataLoaded;

    public bool IsCheckPointDataLoaded() => _isCheckPointDataLoaded;

    public void LogCheckPoint(int checkPoint) => LogCheckPoint(0, checkPoint);

    public void LogCheckPoint(int path, int checkPoint)
    {
        if (!CanLogCheckPoint(path, checkPoint)) return;
        Log.Info($"#### Log check point {path}_{checkPoint}");
        // Saved before sending, so a check point that GAManager drops counts as sent and is not
        // tried again.
        SaveCheckPoint(path, checkPoint);
        GAManager.Checkpoint(path, checkPoint);
    }

    public bool CanLogCheckPoint(int path, int checkPoint)
    {
        // The path weighs first, then the number: after "00_17", path 0 with 18 and path 1 with 1
        // pass, while path 0 with 17 does not. A record that doesn't parse lets nothing through.
        if (_checkPointData.CheckPoint.Split('_') is [var first, var second]
            && int.TryParse(first, out int savedPath) && int.TryParse(second, out int saved))
            return savedPath < path || (savedPath == path && saved < checkPoint);

        Log.Warning("Invalid checkpoint data.");
        return false;
    }

    public void SaveCheckPoint(int path, int checkPoint)
    {
        _checkPointData.CheckPoint = $"{path:00}_{checkPoint:00}";
        JsonHandle.JsonSavePlayerPrefs(_checkPointData, CheckPointData.Key);
    }

    public void SaveCheckPointFirstTime() => SaveCheckPoint(0, 0);

    /// <summary>Sends the check point of the number of shows played, if that number has one.</summary>
    public void CheckPlayTime()
    {
        if (CheckPointByPlayCount.TryGetValue(UserDataService.GetPlayCount(), out int checkPoint)) LogCheckPoint(checkPoint);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // When loading fails, "00_00" is stored, which any check point from 1 up passes.
        if (!Records.TryLoad(_checkPointData, CheckPointData.Key, "####Error loading check point data: "))
            SaveCheckPointFirstTime();
        Log.Info("####Loading check point data suscessfully");
        _isCheckPointDataLoaded = true;
    }
}
