/*
 * Keeps a plot's three marker objects in step with its state and with whether it is hovered. The
 * state event and the hover event both lead to UpdateView, which works out all three marks afresh
 * and remembers nothing between calls. The handlers are added at start and taken off on
 * destruction.
 */
namespace __Scipts.Plants_System;

/// <summary>The plot's three marks: where a hoe may dig (while aimed at), watered soil, and a drop while it wants water.</summary>
public sealed class PlantPlaceView : Behaviour
{
    public PlantPlaceContext? placeContext;
    public GameObject? canBeDugIndicator;
    public GameObject? wateredIndicator;
    public GameObject? needsWateringIndicator;

    protected override void OnStart()
    {
        if (!placeContext.Exists()) return;
        placeContext.OnStateChangedTo += OnStateChangedTo;
        if (placeContext.GetInteractive.Exists()) placeContext.GetInteractive.OnIsHoveredUpdatedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        // Tested for null, not with Exists(), so the handlers come off even when Exists() is
        // already false for the context.
        if (placeContext is null) return;
        placeContext.OnStateChangedTo -= OnStateChangedTo;
        if (placeContext.GetInteractive is { } interactive) interactive.OnIsHoveredUpdatedEvent -= UpdateView;
    }

    public void UpdateView()
    {
        // Null when there is no plot or it has no current state; null matches none of the cases
        // below, so all three marks are hidden.
        var state = placeContext.Exists() && placeContext.GetCurrentState is not null ? placeContext.CurrentState : (PlantPlaceContext.StatesEnum?)null;
        bool hovered = placeContext.Exists() && placeContext.GetInteractive.Exists() && placeContext.GetInteractive.GetIsHoveredOver;
        SetActive(canBeDugIndicator, state == PlantPlaceContext.StatesEnum.Empty && hovered);
        SetActive(wateredIndicator, state is PlantPlaceContext.StatesEnum.Growing or PlantPlaceContext.StatesEnum.Grown);
        SetActive(needsWateringIndicator, state is PlantPlaceContext.StatesEnum.NeedsWatering or PlantPlaceContext.StatesEnum.Digged);
    }

    private void OnStateChangedTo(_Scripts.State_Machine.State _) => UpdateView();

    private static void SetActive(GameObject? target, bool active)
    {
        if (target.Exists() && target.ActiveSelf != active) target.SetActive(active);
    }
}
