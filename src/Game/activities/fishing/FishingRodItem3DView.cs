using Inventory;

/// <summary>
/// The rod in the player's hand. It follows the rod item's state and decides nothing: the float flies from the tip
/// to the water when a cast starts, rests there (bobbing, with a splash, while a fish bites), and comes back to the
/// tip when the cast ends; the line runs from tip to float; the rod bends while the fish is inside the zone; a
/// caught fish hangs from the rod until it is stored.
/// </summary>
public sealed class FishingRodItem3DView : Item3DView
{
    public event Action? OnFloatReachedWaterEvent;
    /// <summary>At the start of the reel-in.</summary>
    public event Action? OnStopFishingAnimationEvent;

    public Transform fishingAtPoint = null!;
    public Transform fishingFromPoint = null!;
    public LineRenderer rodStringRenderer = null!;
    public Transform fishViewParent = null!;
    public GameObject fishingParticles = null!;
    public float rodThrowHeight, rodThrowTime, throwDelay;
    public Ease rodThrowEase = Ease.OutQuad;
    public float rodReturnTime, returnDelay;
    public Ease rodReturnEase = Ease.InOutQuad;
    /// <summary>Its local position is the float's bobbing offset.</summary>
    public Transform floatAnimationDummy = null!;
    public float jumpRadius, jumpForce, jumpTime, jumpsDelay;
    public Ease jumpEase = Ease.InOutSine;
    public Animator animator = null!;
    public Animator rodBendingAnimator = null!;
    public string throwAnimation = "", returnAnimation = "", idleAnimation = "", isHardFishingParameter = "";
    /// <summary>The float grows with its distance from the tip, up to this many times its size, so it reads on the water.</summary>
    public float floatGrowthPerMetre, maxFloatGrowth = 1f;

    private bool _isFishing;
    private bool _autoSetFishingAtPoint = true;
    // The float stays on the water after the cast ends, until the reel-in starts.
    private bool _forceSetFishingAtToFishingPoint;
    private FishingRodInstance? _fishingRod;
    private GameObject? _currentFishView;
    private Item3DView? _currentFishTemplate;
    private FloatTween? _returnTweener;
    private Vector3 _floatScale = Vector3.One;

    public FishingRodInstance? GetFishingRodInstance => _fishingRod;
    public GameObject? CurrentFishView => _currentFishView.Exists() ? _currentFishView : null;

    protected override void OnStart()
    {
        _floatScale = fishingAtPoint.LocalScale;
        StartFloatAnimation();
    }

    public override void OnViewUpdated(ItemsVolume stack)
    {
        UpdateFish3dView();
        if (stack.ItemInstance is FishingRodInstance rod)
        {
            _fishingRod = rod;
            if (rod.IsFishing == _isFishing) return;
            _isFishing = rod.IsFishing;
            if (_isFishing) StartStartFishingAnimation();
            else StartFinishFishingAnimation();
        }
        else
        {
            _isFishing = false;
            _fishingRod = null;
        }
    }

    /// <summary>The float's bob: one small dipping hop after another, forever.</summary>
    public void StartFloatAnimation()
    {
        var offset = Rand.InsideUnitSphere with { Y = 0f };
        floatAnimationDummy.TweenLocalJump(offset * jumpRadius, -jumpForce, 1, jumpTime)
            .SetEase(jumpEase).SetDelay(jumpsDelay).OnComplete(StartFloatAnimation);
    }

    /// <summary>The fish model is rebuilt only when the held fish's hand model changes.</summary>
    public void UpdateFish3dView()
    {
        var template = _fishingRod?.CaughtFish?.Config.HandViewTemplate;
        if (ReferenceEquals(template, _currentFishTemplate)) return;
        StopFishingAnimations();
        if (_currentFishView.Exists()) GameObject.Destroy(_currentFishView);
        _currentFishView = null;
        _currentFishTemplate = template;
        if (template is null) return;
        _currentFishView = Runtime.Current.Instantiate(template.GameObject, fishViewParent);
        _currentFishView.Transform.LocalPosition = Vector3.Zero;
        _currentFishView.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The cast: the float hops from the rod tip to the cast point.</summary>
    public void StartStartFishingAnimation()
    {
        _autoSetFishingAtPoint = false;
        _forceSetFishingAtToFishingPoint = false;
        animator.Play(throwAnimation);
        KillFloatTweens();
        var target = _fishingRod?.FishingPosition ?? fishingFromPoint.Position;
        fishingAtPoint.TweenJump(target, rodThrowHeight, 1, rodThrowTime)
            .SetDelay(throwDelay).SetEase(rodThrowEase)
            .OnStart(() => fishingAtPoint.Position = fishingFromPoint.Position)
            .OnComplete(() =>
            {
                _autoSetFishingAtPoint = true;
                OnFloatReachedWaterEvent?.Invoke();
            });
    }

    /// <summary>The reel-in: the float comes from where it lies back to the (moving) rod tip.</summary>
    public void StartFinishFishingAnimation()
    {
        _autoSetFishingAtPoint = true;
        _forceSetFishingAtToFishingPoint = true;
        animator.Play(returnAnimation);
        Tweens.Kill(fishingAtPoint);
        var start = fishingAtPoint.Position;
        _returnTweener?.Kill();
        _returnTweener = Tweens.Value(0f, 1f, rodReturnTime, t => fishingAtPoint.Position = start + (fishingFromPoint.Position - start) * t)
            .SetTarget(this).SetDelay(returnDelay).SetEase(rodReturnEase)
            .OnStart(() => _autoSetFishingAtPoint = false)
            .OnComplete(() =>
            {
                _autoSetFishingAtPoint = true;
                _forceSetFishingAtToFishingPoint = false;
            });
        OnStopFishingAnimationEvent?.Invoke();
    }

    public void StopFishingAnimations()
    {
        animator.Play(idleAnimation);
        KillFloatTweens();
        _autoSetFishingAtPoint = true;
        _forceSetFishingAtToFishingPoint = false;
    }

    protected override void OnUpdate()
    {
        bool particles = false;
        if (_autoSetFishingAtPoint)
        {
            var target = fishingFromPoint.Position;
            if (_fishingRod is { } rod && (_isFishing || _forceSetFishingAtToFishingPoint))
            {
                target = rod.FishingPosition;
                if (rod.FishOnNuke)
                {
                    target += floatAnimationDummy.LocalPosition;
                    particles = true;
                }
            }
            fishingAtPoint.Position = target;
        }
        if (fishingParticles.ActiveSelf != particles) fishingParticles.SetActive(particles);
        float away = Vector3.Distance(fishingFromPoint.Position, fishingAtPoint.Position);
        fishingAtPoint.LocalScale = _floatScale * MathF.Min(1f + away * floatGrowthPerMetre, maxFloatGrowth);
        rodStringRenderer.SetPosition(0, fishingFromPoint.Position);
        rodStringRenderer.SetPosition(1, fishingAtPoint.Position);
        if (_fishingRod is { } known)
        {
            var game = FishingManager.Instance?.FishingMiniGame;
            bool hard = known.IsFishing && known.FishOnNuke && game.Exists() && game.IsGameActive && game.FishingProgressIncreasing;
            animator.SetBool(isHardFishingParameter, hard);
            rodBendingAnimator.SetBool(isHardFishingParameter, hard);
        }
    }

    /// <summary>Putting another item in hand stores a caught fish the rod still holds.</summary>
    protected override void OnDestroyed()
    {
        if (_fishingRod != null && PlayerData.InventoryPresenter.Exists()) _fishingRod.TryClaimCaughtFishToInventory();
        _returnTweener?.Kill();
        if (floatAnimationDummy is not null) Tweens.Kill(floatAnimationDummy);
        if (fishingAtPoint is not null) Tweens.Kill(fishingAtPoint);
    }

    private void KillFloatTweens()
    {
        _returnTweener?.Kill();
        _returnTweener = null;
        Tweens.Kill(fishingAtPoint);
    }
}
