namespace Engine;

public sealed partial class Runtime
{
    private NavigationWorld? _navigation;

    /// <summary>The navigation world, made on first use and stepped from then on in the frame's physics slot.</summary>
    public NavigationWorld Navigation
    {
        get
        {
            if (_navigation != null) return _navigation;
            _navigation = new NavigationWorld();
            Steppers.Add(_navigation);
            return _navigation;
        }
    }
}
