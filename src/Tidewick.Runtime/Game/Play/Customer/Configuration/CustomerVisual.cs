using Tidewick.Engine.Graphics;

namespace Tidewick.Runtime.Game.Play.Customer.Configuration;

/// <summary>Shows one of a guest's faces.</summary>
public sealed class CustomerVisual : Component
{
    public required SpriteRenderer spriteRenderer;

    /// <summary>Those of the guest's kind; none once it has been removed.</summary>
    public CustomerSprites? Sprites { get; set; }

    public void SetIdleSprite() => spriteRenderer.Sprite = Sprites?.idle;

    public void SetEatSprite() => spriteRenderer.Sprite = Sprites?.eat;

    public void SetAngrySprite() => spriteRenderer.Sprite = Sprites?.angry;

    public void SetDeathSprite() => spriteRenderer.Sprite = Sprites?.death;

    /// <summary>For good: no later change of face brings the guest back.</summary>
    public void RemoveSprite() => (Sprites, spriteRenderer.Sprite) = (null, null);

    public Color GetColor() => spriteRenderer.Color;

    public void SetColor(Color color) => spriteRenderer.Color = color;
}
