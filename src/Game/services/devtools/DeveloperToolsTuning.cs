/// <summary>The developer tools' numbers and keys: the hidden way in, the money a tap adds and the scene keys.</summary>
public sealed class DeveloperToolsTuning : DataAsset
{
    public int clicksRequired = 5;
    public float maxDelayBetweenClicks = 0.5f;
    public int moneyToAdd = 100;
    public Key sceneReloadKey = Key.F8;
    public Key sceneLoadKey = Key.F9;
    public int sceneToLoadIndex;
    public bool destroyOutOfEditor;
}
