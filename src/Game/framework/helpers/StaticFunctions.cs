/// <summary>Stateless helpers shared by most features.</summary>
public static class StaticFunctions
{
    /// <summary>Sets every listed object active or inactive, in order, skipping entries that no longer exist.</summary>
    public static void SetActive(IEnumerable<GameObject?> targetList, bool activeState)
    {
        foreach (var target in targetList)
            if (target.Exists()) target.SetActive(activeState);
    }

    /// <summary>The same over a list, without an enumerator, for indicators refreshed every frame.</summary>
    public static void SetActive(IReadOnlyList<GameObject?> targetList, bool activeState)
    {
        for (int i = 0; i < targetList.Count; i++)
            if (targetList[i].Exists()) targetList[i]!.SetActive(activeState);
    }

    public static string Localized(string key, bool logErrorIfNotFound) =>
        LocalizationManager.GetText(key, logErrorIfNotFound);

    /// <summary>A float between x and y, both ends included.</summary>
    public static float GetRandomValue(Vector2 inputRange) => Rand.Range(inputRange.X, inputRange.Y);

    /// <summary>An int from x to y, both ends included, also when y is the largest int.</summary>
    public static int GetRandomValue(Vector2Int inputRange)
    {
        int x = inputRange.X, y = inputRange.Y;
        if (y < int.MaxValue) return Rand.Range(x, y + 1);
        if (x > int.MinValue) return Rand.Range(x - 1, y) + 1;
        // Every int is a candidate: two 16-bit halves.
        return (Rand.Range(0, 1 << 16) << 16) | Rand.Range(0, 1 << 16);
    }

    public static T? GetRandomElement<T>(List<T> inputList) => PickFrom(inputList);

    public static T? GetRandomElement<T>(IReadOnlyList<T> inputList) => PickFrom(inputList);

    /// <summary>A random element other than the object <paramref name="exclude"/> itself.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T> inputList, T exclude) where T : class =>
        PickFrom(inputList.Where(e => !ReferenceEquals(e, exclude)).ToList());

    /// <summary>A random element that <paramref name="exclude"/> does not contain.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T> inputList, ICollection<T> exclude) =>
        PickFrom(inputList.Where(e => !exclude.Contains(e)).ToList());

    /// <summary>One uniform draw over the candidates; nothing (and no draw) when there are none.</summary>
    private static T? PickFrom<T>(IReadOnlyList<T> candidates) =>
        candidates.Count == 0 ? default : candidates[Rand.Range(0, candidates.Count)];

    public static int T1F0(bool inputBool) => inputBool ? 1 : 0;
    public static int T0F1(bool inputBool) => inputBool ? 0 : 1;
    public static int T1F_1(bool inputBool) => inputBool ? 1 : -1;
    public static int T_1F1(bool inputBool) => inputBool ? -1 : 1;
    public static int T_1F0(bool inputBool) => inputBool ? -1 : 0;
    public static bool T1F0Reversed(int inputInt) => inputInt == 1;

    /// <summary>log10(volume) × factor; with 20 a linear gain becomes decibels (0 gives negative infinity).</summary>
    public static float VolumePercentInDecibel(float volume, float multiplyFactor) => MathF.Log10(volume) * multiplyFactor;

    public static Vector3 YZero(Vector3 inputVector) => inputVector with { Y = 0f };

    public static bool NotNullTryGetComponent<T>(GameObject? target, out T? result) where T : class
    {
        result = null;
        if (!target.Exists()) return false;
        result = target.GetComponent<T>();
        return result != null;
    }

    public static bool NotNullTryGetComponent<T>(Component? target, out T? result) where T : class
    {
        result = null;
        if (!target.Exists()) return false;
        return NotNullTryGetComponent(target.GameObject, out result);
    }
}
