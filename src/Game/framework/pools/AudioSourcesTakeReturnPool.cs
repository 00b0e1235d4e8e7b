/// <summary>Audio sources lent out and given back.</summary>
public sealed class AudioSourcesTakeReturnPool : TakeReturnPool<AudioSource>;
