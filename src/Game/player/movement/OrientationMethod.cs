/// <summary>
/// Chooses whether the look direction follows the camera or the movement input.
/// </summary>
public enum OrientationMethod
{
    TowardsCamera = 0,
    TowardsMovement = 1,
}
