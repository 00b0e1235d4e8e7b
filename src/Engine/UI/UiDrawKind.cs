/*
 * Tells which command fields count: Quad leaves Run null, Text leaves Sprite null.
 */
namespace Engine;

public enum UiDrawKind { Quad, Text }
