/*
 * Follows the plant's update event, looks up the stage model for its kind and growth, and swaps
 * the shown instance when that model differs.
 */
namespace __Scipts.Plants_System;

/// <summary>Shows the model of the plant's current stage under <see cref="viewParent"/>, rebuilt only when the stage changes.</summary>
public sealed class PlantObjectView : Behaviour
{
    public PlantObject? plantObject;
    public Transform? viewParent;

    [NonSerialized]
    private GameObject? _currentViewTemplate;
    [NonSerialized]
    private GameObject? _currentView;

    public GameObject? CurrentView => _currentView;

    protected override void OnStart()
    {
        if (plantObject.Exists()) plantObject.OnUpdatedEvent += UpdateView;
        // The plant may have been restored before this subscription, so its present state is drawn
        // once by hand.
        UpdateView();
    }

    public void UpdateView()
    {
        var config = plantObject.Exists() ? plantObject.GetConfig : null;
        // Null when there is no plant or kind, or when no stage starts at or below the growth.
        var template = config?.GetPlantStageTemplate(plantObject!.GetGrowingPercentage)?.GetStageTemplate;
        if (template is null)
        {
            ClearView();
            return;
        }
        if (template == _currentViewTemplate) return;
        ClearView();
        // Must follow ClearView, which sets this field to null.
        _currentViewTemplate = template;
        _currentView = Runtime.Current.Instantiate(template, viewParent ?? Transform);
    }

    private void ClearView()
    {
        _currentViewTemplate = null;
        if (_currentView.Exists()) GameObject.Destroy(_currentView);
        _currentView = null;
    }
}
