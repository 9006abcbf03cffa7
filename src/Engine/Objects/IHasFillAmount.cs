namespace Brevanollo.Engine;

/// <summary>Anything with a fill amount in [0, 1] (filled images).</summary>
public interface IHasFillAmount
{
    float fillAmount { get; set; }
}
