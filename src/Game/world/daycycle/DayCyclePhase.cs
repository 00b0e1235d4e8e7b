/// <summary>A moment of the day cycle the game can be started at, for looking at each phase.</summary>
public enum DayCyclePhase { None, Noon, Night, BloodMoon }
