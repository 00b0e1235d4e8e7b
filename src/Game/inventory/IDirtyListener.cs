/// <summary>Told when what it owns changed.</summary>
public interface IDirtyListener
{
    void OnBecomeDirty();
}
