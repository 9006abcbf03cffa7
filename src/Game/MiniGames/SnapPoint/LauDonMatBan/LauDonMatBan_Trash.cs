/// <summary>The bin: marks the 2D collider that the litter enters.</summary>
public class LauDonMatBan_Trash : MonoBehaviour
{
}
