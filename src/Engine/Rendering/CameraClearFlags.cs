namespace Engine;

/// <summary>What a camera clears before drawing: the sky, a flat colour, only depth (to draw over the cameras before it), or nothing.</summary>
public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }
