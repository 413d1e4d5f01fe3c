using static Vantorel.Pellaro.GameManager;

namespace Vantorel.Pellaro;

/// <summary>Turns the pointer into swipes, whenever nothing else in the battle has a claim on it.</summary>
public sealed class InputManager : Component
{
    /// <summary>Where the press began, in the world.</summary>
    public Vector2 startPosition;

    /// <summary>The pointer went down here.</summary>
    public static event Action<Vector2>? OnSwipeStarted;

    /// <summary>The aim, and where the press began, in every frame that it is held.</summary>
    public static event Action<Vector2, Vector2>? OnSwipe;

    /// <summary>The aim at the release; zero calls the swipe off.</summary>
    public static event Action<Vector2>? OnSwipeEnded;

    Vector2 Aim => GameDataManager.aimingType == AimingType.A
        ? Pointer.WorldPosition - GameManager.Instance.player.Node.Position
        : startPosition - Pointer.WorldPosition;

    public void ResetStartPos() => startPosition = Pointer.WorldPosition;

    protected override void Update()
    {
        if (isAfterButtonClicked || Pointer.WasCancelled)
        {
            isAfterButtonClicked = false;
            OnSwipeEnded?.Invoke(Vector2.Zero);
            return;
        }
        if (isDuringNotEnoughJewel || isDuringFirstCreating)
            return;

        // The back key can open a popup in the middle of an aim, whose release would then never be heard.
        if (isDuringAirStrike || PopupManager.Instance.currentPopup is not null)
            OnSwipeEnded?.Invoke(Vector2.Zero);
        else if (!isDuringGameOver && !isDuringRetrySelect && !isDuringDoubleGold)
            FollowPointer();
    }

    void FollowPointer()
    {
        if (Pointer.WentDown)
        {
            ResetStartPos();
            OnSwipeStarted?.Invoke(startPosition);
        }
        else if (Pointer.IsHeld && !GameButton.isPointerDown)
        {
            OnSwipe?.Invoke(Aim, startPosition);
        }
        else if (Pointer.WentUp)
        {
            OnSwipeEnded?.Invoke(Aim);
        }
    }
}
