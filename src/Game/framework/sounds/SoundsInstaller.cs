/// <summary>The scene's sounds player and the pool of sources its one-shot sounds play from.</summary>
public sealed class SoundsInstaller : IFeatureInstaller
{
    /// <summary>
    /// With 12 sources in rotation, the thirteenth sound takes the first one's source and cuts it
    /// off if still playing.
    /// </summary>
    public const int PoolSize = 12;

    public void Install(SceneBuild scene)
    {
        var go = new GameObject("Sounds Player");
        var template = new GameObject("Sound Source");
        template.Transform.SetParent(go.Transform, false);
        var pool = go.AddComponent<AudioSourcesQueuePool>();
        // PoolBase reads the template, parent and size in OnCreated, so they must be set before
        // that runs.
        pool.instanceTemplate = template.AddComponent<AudioSource>();
        pool.poolParent = go.Transform;
        pool.poolSize = PoolSize;
        var player = scene.Provide(go.AddComponent<SoundsPlayer>());
        player.sourcesQueuePool = pool;
        player.defaultGroup = Runtime.Current.Audio.Mixer.Effects;
    }
}
