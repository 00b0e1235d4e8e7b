namespace Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> that the left button sets by pressing or
/// dragging along the slider. The fill and handle rectangles (optional) are re-anchored to show the value; the
/// pointer is read along the handle's (or else the fill's) parent rectangle, or the slider's own.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Authored] private float _min;
    [Authored] private float _max = 1f;
    [Authored] private float _value;

    public event Action<float>? OnValueChanged;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; }
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Maths.Clamp01((_value - _min) / (_max - _min));
        set => Value = _min + (_max - _min) * Maths.Clamp01(value);
    }

    /// <summary>Sets the value and its picture without raising <see cref="OnValueChanged"/> (for showing a stored setting).</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsInteractable()) MoveTo(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable()) MoveTo(eventData.Position);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateVisuals();
    }

    private void Set(float value, bool notify)
    {
        float v = float.IsNaN(value) ? _min : Math.Clamp(value, Math.Min(_min, _max), Math.Max(_min, _max));
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged?.Invoke(v);
    }

    private void MoveTo(Vector2 screen)
    {
        var area = (HandleRect?.ParentRect ?? FillRect?.ParentRect ?? RectTransform).Rect;
        float t = Direction switch
        {
            SliderDirection.RightToLeft => (area.XMax - screen.X) / area.Width,
            SliderDirection.BottomToTop => (area.YMax - screen.Y) / area.Height,
            SliderDirection.TopToBottom => (screen.Y - area.Y) / area.Height,
            _ => (screen.X - area.X) / area.Width,
        };
        if (float.IsFinite(t)) NormalizedValue = t;
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        bool fromEnd = Direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        (float lo, float hi) = fromEnd ? (1f - n, 1f) : (0f, n);
        if (FillRect != null) SetSpan(FillRect, lo, hi, vertical);
        float at = fromEnd ? 1f - n : n;
        if (HandleRect != null) SetSpan(HandleRect, at, at, vertical);
    }

    private static void SetSpan(RectTransform r, float lo, float hi, bool vertical)
    {
        r.AnchorMin = vertical ? new Vector2(0f, lo) : new Vector2(lo, 0f);
        r.AnchorMax = vertical ? new Vector2(1f, hi) : new Vector2(hi, 1f);
    }
}
