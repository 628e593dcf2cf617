namespace Ardentine.Interface;

/// <summary>Makes the label on its node count to each new number, swelling once as it does.</summary>
public sealed class DynamicText : Component
{
    private int _value;
    private int _shown;
    private Vector2 _originScale = Vector2.One;
    private Tween? _count;
    private Tween? _pulse;

    public float ChangeTime { get; init; } = 1;

    public Ease EaseType { get; init; } = Ease.OutExpo;

    public bool IsScaleChange { get; init; } = true;

    /// <summary>The seconds of each half of the pulse.</summary>
    public float ScaleChangeTime { get; init; } = 0.5f;

    public float ScaleChangeValue { get; init; } = 1.25f;

    /// <summary>The number being counted to.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            _count?.Complete();
            _count = Tween.OfWhole(Node, () => _shown, Show, value, ChangeTime).Eased(EaseType);
            if (!IsScaleChange)
                return;

            _pulse?.Complete();
            _pulse = Node.TweenScale(_originScale * ScaleChangeValue, ScaleChangeTime).Looped(2, yoyo: true);
        }
    }

    public string? Prefix
    {
        get;
        set
        {
            field = value;
            Show(_shown);
        }
    }

    public string? Postfix
    {
        get;
        set
        {
            field = value;
            Show(_shown);
        }
    }

    /// <summary>Shows a number at once.</summary>
    public void Clear(int value) => Show(_value = value);

    protected override void OnCreate()
    {
        _originScale = Node.LocalScale;
        Show(_value);
    }

    private void Show(int number)
    {
        _shown = number;
        Node.Get<Label>().Text = $"{Prefix}{number}{Postfix}";
    }
}
