/// <summary>The pause panel's pieces that other features add their controls and their windows over it to.</summary>
public sealed record PauseWindow(RectTransform Window, Transform Backdrop, PauseMediator Mediator, PauseOnEscape Escape);
