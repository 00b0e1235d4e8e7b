/// <summary>A rotation of audio sources; the sound player plays on them in turn.</summary>
public sealed class AudioSourcesQueuePool : QueuePool<AudioSource>;
