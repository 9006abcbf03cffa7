namespace Brevanollo.Engine;

/// <summary>Drawing order of a world renderer; pointer routing prefers the higher one at equal depth.</summary>
public interface ISortingOrder
{
    /// <summary>The sorting layer's place in the layer order (not its id).</summary>
    int sortingLayerValue { get; }

    int sortingOrder { get; set; }
}
