/// <summary>The floating texts, handed out in rotation: the oldest is reused when all are showing.</summary>
public sealed class TextSlotsPool : QueuePool<TextSlot>;
