using System.Collections;

public sealed partial class DayCycleContext
{
    public void FinishTheDay() => FinishTheDay(startNextDayDelay);

    /// <summary>
    /// Ends the current day: fainting stops and the day-finished event fires, the next index is stored (both inside
    /// this call), then after the delay the new day starts. A request while one runs is dropped.
    /// </summary>
    public void FinishTheDay(float delayBeforeNextDay)
    {
        if (IsFinishingDay) return;
        StopAllRoutines();
        _startingFinish = true;
        try
        {
            _finishDayRoutine = StartRoutine(FinishDayRoutine(delayBeforeNextDay));
        }
        finally
        {
            _startingFinish = false;
        }
    }

    public IEnumerator FinishDayRoutine(float delayBeforeNextDay)
    {
        OnDayFinished();
        _currentDayIndex = NextDayIndex(_currentDayIndex);
        OnCurrentDayUpdated();
        // Even no delay waits one frame; the current phase keeps running meanwhile.
        yield return new WaitSeconds(delayBeforeNextDay);
        SetDayState();
        OnNewDayStartedEvent?.Invoke();
        AnalyticsManager.ReportDayStartedEvent(_currentDayIndex);
    }

    /// <summary>The last day there can be stays the last one: one more would wrap round to day 0.</summary>
    private int NextDayIndex(int index)
    {
        if (index < int.MaxValue) return Math.Max(0, index + 1);
        Log.Warning($"The day index is already {int.MaxValue}, the last one; it stays there.", this);
        return index;
    }

    /// <summary>Switches the sky, fog, sun and baked light to one phase's look.</summary>
    public void ApplyEnvironmentParameters(DayEnvironmentParameters? environmentParameters)
    {
        if (environmentParameters is null) return;
        if (skyboxManager.Exists()) skyboxManager.SetSkybox(environmentParameters.GetSkybox);
        if (fogManager.Exists()) fogManager.SetFog(environmentParameters.GetFogConfig);
        if (skyLightManager.Exists()) skyLightManager.CurrentConfig = environmentParameters.GetSkyLightConfig;
        if (lightmapManager.Exists()) lightmapManager.ApplyLightmapConfig(environmentParameters.GetLightmapConfig);
    }

    /// <summary>Sets where the sun stands in the current phase (0 at its start, 1 at its end) and updates it.</summary>
    internal void SetSkyProgress(float progress)
    {
        if (skyLightManager.Exists()) skyLightManager.SkyProgress = progress;
    }

    private void OnDayFinished()
    {
        _eventCooldown = 0f;
        if (playerFainting.Exists()) playerFainting.StopFainting();
        DayFinished.Handlers?.Invoke();
    }

    /// <summary>The night and the blood moon end the same way: no more spawning, and every enemy walks back.</summary>
    internal void EndEnemyPhase()
    {
        if (entitiesManager.Exists()) entitiesManager.StopAnyActiveSpawning();
        foreach (var entity in StaticObjectsRegistry<Entity>.GetObjectsList.ToArray())
            if (entity.Exists() && entity.GetComponent<EnemiesAI.EnemyContext>() is { } enemy) enemy.CallBack();
    }

    internal void PresentNightEndAdvert()
    {
        if (DeveloperMode.IsEnabled || !interstitialAdObject.Exists()) return;
        interstitialAdObject.Present();
    }
}
