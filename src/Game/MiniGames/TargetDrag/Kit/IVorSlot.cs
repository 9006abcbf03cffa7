/// <summary>A slot of a row or a grid that records the piece standing in it.</summary>
public interface IVorSlot<TPiece> where TPiece : class
{
    TPiece? Occupant { get; set; }
}
