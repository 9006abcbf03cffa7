/// <summary>
/// A box: the things whose colliders lie in its trigger, in order of entry, and whether they are exactly all
/// the things of one kind.
/// </summary>
public class XepHopDungDoTheoMauSac_Box : MonoBehaviour
{
    public List<XepHopDungDoTheoMauSac_Item> item = new();
    public bool correct;

    void OnTriggerEnter2D(Collider2D other)
    {
        var thing = other.GetComponent<XepHopDungDoTheoMauSac_Item>();
        if (thing == null) return;
        item.Add(thing);
        Evaluate();
    }

    void OnTriggerExit2D(Collider2D other)
    {
        var thing = other.GetComponent<XepHopDungDoTheoMauSac_Item>();
        if (thing == null) return;
        item.Remove(thing);
        Evaluate();
    }

    private void Evaluate()
    {
        if (item.Count == 0)
        {
            correct = false;
            return;
        }
        var first = item[0];
        foreach (var thing in item)
        {
            if (thing.type != first.type)
            {
                correct = false;
                return;
            }
        }
        correct = item.Count == first.total;
    }
}
