/// <summary>Makes and removes the task list's lines from its line template.</summary>
public sealed class DayTaskUiSlotsProvider : SlotsProvider<DayTaskUiSlot>;
