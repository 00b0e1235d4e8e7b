/*
 * Keeps one hand model in step with the selected stack. A change of the stack runs UpdateView,
 * which compares the item's template with the one last built: a new template replaces the model,
 * the same one keeps it, and UpdateCurrentView then passes the stack on. _currentViewTemplate and
 * _currentView have to change together, because the comparison takes the first as proof of the
 * second.
 */
namespace Inventory;

/// <summary>The model of the item in hand, rebuilt only when the item's hand template changes.</summary>
public sealed class CurrentItem3DView : Behaviour
{
    public SelectedVolumeController selectedVolumeController = null!;
    public Transform currentItemModelParent = null!;

    private Item3DView? _currentViewTemplate;
    private Item3DView? _currentView;

    /// <summary>
    /// Turns a destroyed model into a real null, so a pattern match on the result is enough for
    /// callers.
    /// </summary>
    public Item3DView? CurrentView => _currentView.Exists() ? _currentView : null;

    protected override void OnStart()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed() => selectedVolumeController.OnActiveVolumeUpdatedEvent -= UpdateView;

    public void UpdateView()
    {
        var stack = selectedVolumeController.GetCurrentVolume;
        if (!stack.IsValidAndNotEmpty())
        {
            // If the template were kept, taking the same item again would count as unchanged and
            // no model would be built.
            _currentViewTemplate = null;
            DestroyView();
            return;
        }
        var template = stack!.ItemInstance!.Config.HandViewTemplate;
        if (!ReferenceEquals(template, _currentViewTemplate))
        {
            DestroyView();
            _currentViewTemplate = template;
            // An item without a template leaves the hand without a model.
            if (template is null) return;
            _currentView = Runtime.Current.Instantiate(template.GameObject, currentItemModelParent).GetComponent<Item3DView>()!;
            var t = _currentView.Transform;
            t.LocalPosition = _currentView.LocalPosition;
            t.LocalRotation = Rotations.Euler(_currentView.LocalRotation);
            t.LocalScale = _currentView.LocalScale;
        }
        // Also reached when the template is unchanged, so a stack going from 5 to 4 updates the
        // existing model.
        UpdateCurrentView();
    }

    public void UpdateCurrentView()
    {
        if (CurrentView is { } view && selectedVolumeController.GetCurrentVolume is { } stack) view.UpdateView(stack);
    }

    private void DestroyView()
    {
        if (_currentView.Exists()) GameObject.Destroy(_currentView.GameObject);
        _currentView = null;
    }
}
