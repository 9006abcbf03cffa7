using System.Globalization;
using Brevanollo.Engine.UI;

/// <summary>
/// The calculator: when every key is in a hole the question board shows and the keys become the buttons of a
/// two-operand calculator; 12 + 12 = (or 24 =) wins. After a result other than 0 only "AC" works.
/// </summary>
public class LapMayTinh_ComputerManager : SnapDragManager<LapMayTinh_Piece, LapMayTinh_PointSnap, LapMayTinh_ComputerManager>
{
    /// <summary>The two operands.</summary>
    public float[] numberArray = new float[2];

    public float result;
    public int currentNumIndex;
    public string? currentOperator;
    public Text? txt;
    public string? currentText;

    /// <summary>The indicators of "+", "-", "*" and "/", in this order.</summary>
    public GameObject[] operatorGOArray = Array.Empty<GameObject>();

    public GameObject? questionBoardGO;
    public int maxShowNumber = 6;
    public bool isWinSnapPos;
    public bool isWinGame;

    private static readonly string[] s_operators = { "+", "-", "*", "/" };

    protected override SnapSound SoundOperation => SnapSound.Play;

    private void Start()
    {
        if (txt != null) txt.text = "";
    }

    /// <summary>The keys' test: every key is in a hole.</summary>
    public override bool IsWinGame() => IsWinSnapPosPiece();

    public bool IsWinSnapPosPiece()
    {
        foreach (var piece in dragObjectArray)
            if (piece == null || piece.currentPointSnap == null) return false;
        return true;
    }

    /// <summary>Every key's button on, the question board shown, the keys' phase over.</summary>
    public void EnableAllBtn()
    {
        foreach (var piece in dragObjectArray) piece.EnableButton();
        if (questionBoardGO != null) questionBoardGO.SetActive(true);
        isWinSnapPos = true;
    }

    public void DisableAllBtn()
    {
        foreach (var piece in dragObjectArray) piece.DisableButton();
    }

    /// <summary>A key's text entered: digits, the four operators, "=", "AC"; the other keys do nothing.</summary>
    public void SetCurrentText(string c)
    {
        switch (c)
        {
            case "+-" or "%" or "." or "Can":
                return;
            case "AC":
                ResetCalc();
                return;
            case "+" or "-" or "*" or "/":
                if (!TryCurrentNumber(out float operand) || result != 0f) return;
                // Two operands are all the calculator holds: an operator that would store a third is ignored.
                if (currentNumIndex >= numberArray.Length) return;
                numberArray[currentNumIndex] = operand;
                currentNumIndex++;
                currentOperator = c;
                currentText = "";
                EnableOperator(Array.IndexOf(s_operators, c));
                return;
            case "=":
                if (!TryCurrentNumber(out float last) || result != 0f) return;
                if (currentText == "24")
                {
                    Win();
                    return;
                }
                // Likewise "=" after two stored operands has nowhere to put the number: ignored.
                if (currentNumIndex >= numberArray.Length) return;
                numberArray[currentNumIndex] = last;
                GetResult(numberArray[0], numberArray[1], currentOperator);
                DeActiveOperator();
                if (numberArray[0] == 12f && numberArray[1] == 12f && currentOperator == "+" && isWinSnapPos) Win();
                return;
            default:
                if (result != 0f) return;
                string typed = (currentText ?? "") + c;
                currentText = typed.Length > maxShowNumber ? typed[..maxShowNumber] : typed;
                Show(currentText);
                return;
        }
    }

    private bool TryCurrentNumber(out float value)
        => float.TryParse(currentText, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private void Show(string text)
    {
        if (txt != null) txt.text = text;
    }

    /// <summary>Every indicator hidden, then indicator <paramref name="index"/> shown.</summary>
    public void EnableOperator(int index)
    {
        DeActiveOperator();
        if (index >= 0 && index < operatorGOArray.Length && operatorGOArray[index] != null) operatorGOArray[index].SetActive(true);
    }

    public void DeActiveOperator()
    {
        foreach (var go in operatorGOArray)
            if (go != null) go.SetActive(false);
    }

    /// <summary>The result of <paramref name="a"/> and <paramref name="b"/> by the operator, shown in the general
    /// number format cut to the display's width; no operator leaves the result as it was.</summary>
    public void GetResult(float a, float b, string? op)
    {
        result = op switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            "/" => a / b,
            _ => result,
        };
        string text = result.ToString(CultureInfo.InvariantCulture);
        currentText = text.Length > maxShowNumber ? text[..maxShowNumber] : text;
        Show(currentText);
    }

    public void ResetCalc()
    {
        currentNumIndex = 0;
        numberArray[0] = 0f;
        numberArray[1] = 0f;
        result = 0f;
        currentText = "";
        Show("");
        DeActiveOperator();
    }

    private void Win()
    {
        Debug.Log("Win Game");
        isWinGame = true;
        OnWin02();
        DisableAllBtn();
    }
}
