/// <summary>For UI events: makes a copy of an object here, unturned and with no parent.</summary>
public sealed class InstantiateFunction : Behaviour
{
    public GameObject? InstantiateObject(GameObject? template)
    {
        if (template == null)
        {
            Log.Warning("Nothing to instantiate: no template given.", this);
            return null;
        }
        return Runtime.Current.Instantiate(template, Transform.Position, Quaternion.Identity);
    }
}
