/// <summary>
/// One purchasable as a designer sets it: where it stands, its states in order (their icons, names and prices;
/// the scene adds what each shows), where its plan board stands in its own space, and the ids of the crop plots it
/// brings, which store those plots.
/// </summary>
[Serializable]
public sealed class PurchasableSetup
{
    public Vector3 position;
    public float yaw;
    public int minStateIndex;
    public List<PurchasableState> states = [];
    public Vector3 boardPosition;
    public float boardYaw;
    public List<string> plotIds = [];

    /// <summary>Fewer than two states (nothing to buy), a negative price, a dynamic price without its value, and a
    /// state that can be bought without a name or an icon; <paramref name="where"/> names the member.</summary>
    public IEnumerable<string> Problems(string where)
    {
        if (states.Count < 2) yield return $"{where}.states: {states.Count} states, at least 2 are needed";
        for (int i = 0; i < states.Count; i++)
        {
            var state = states[i];
            string at = $"{where}.states[{i}]";
            if (state is null)
            {
                yield return $"{at}: missing";
                continue;
            }
            if (state.Price < 0) yield return $"{at}.Price: {state.Price} must not be negative";
            if (state.UseDynamicPrice && state.DynamicPrice is null) yield return $"{at}.DynamicPrice: missing";
            if (i == 0) continue;
            if (string.IsNullOrWhiteSpace(state.StateName)) yield return $"{at}.StateName: missing";
            if (state.Icon is null) yield return $"{at}.Icon: missing";
        }
        for (int i = 0; i < plotIds.Count; i++)
            if (string.IsNullOrWhiteSpace(plotIds[i])) yield return $"{where}.plotIds[{i}]: missing";
    }
}
