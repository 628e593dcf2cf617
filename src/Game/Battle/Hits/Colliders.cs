namespace Ardentine.Battle;

internal static class Colliders
{
    /// <summary>The node's first collider of a kind; a person's node may carry both a solid body and a hit zone.</summary>
    public static Collider? FindCollider(this Node node, ColliderKind kind)
    {
        foreach (var component in node.Components)
        {
            if (component is Collider collider && collider.Kind == kind)
                return collider;
        }

        return null;
    }
}
