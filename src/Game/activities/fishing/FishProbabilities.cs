using Inventory;

/// <summary>The weighted table of the fish that may bite; the chances are percent and add up to at most 100.</summary>
[Serializable]
public sealed class FishProbabilities
{
    public List<FishProbability> ProbabilitiesList { get; set; } = [];

    /// <summary>
    /// A roll in 0..100 walks the running sum of the chances; a roll past the sum gives the first fish with a
    /// warning. An empty table, or one whose chances are all 0, has nothing to bite: none, and an error.
    /// </summary>
    public FishConfig? GetRandomFish()
    {
        if (!ProbabilitiesList.Any(p => p.Probability > 0f))
        {
            Log.Error("No fish can bite: the fish table is empty or all its chances are 0.");
            return null;
        }
        return GetFishForRoll(Rand.Range(0f, 100f));
    }

    /// <summary>The fish a roll in 0..100 gives: the first whose running sum of chances reaches it.</summary>
    internal FishConfig? GetFishForRoll(float roll)
    {
        float sum = 0f;
        foreach (var entry in ProbabilitiesList)
        {
            sum += entry.Probability;
            if (roll <= sum) return entry.FishConfig;
        }
        Log.Warning("Chance out of range!");
        return ProbabilitiesList[0].FishConfig;
    }

    /// <summary>Chances adding up to more than 100 are scaled down to add up to 100; a smaller sum stays.</summary>
    public void ClampSumOfProbabilities()
    {
        float sum = ProbabilitiesList.Sum(p => p.Probability);
        if (sum <= 100.00001f) return;
        foreach (var entry in ProbabilitiesList) entry.Probability = entry.Probability * 100f / sum;
    }
}
