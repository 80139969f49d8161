using CustomDebugger;
using Customization;

namespace Marketplace.Roulette;

/// <summary>
/// The total of cases that the player has, kept by the case blocks as they are shown and hidden, and the buttons of the
/// chosen case. One instance, on "Player_Cases_Controller", holds the lists of every block.
/// </summary>
public sealed class Pellam_Scripts : Component
{
    private const string ControllerName = "Player_Cases_Controller";

    public Label? Total_Value_Of_Player_Cases;
    public int Total_Count;
    public CustomizationBlockSimple? Block_With_Info;
    public Label? Copy_From_Name;
    public Label? Copy_To_Name;
    public Image? Copy_From_Image;
    public Image? Copy_To_Image;
    public SceneObject? OpenButton;
    public SceneObject? BuyButton;
    public CasesController? casesController;
    public CustomizationBlockSimple? Player_Case;
    public CustomizationBlockSimple? Case_That_Can_Buy;

    /// <summary>The instance that holds the lists; without one, the instance on "Player_Cases_Controller".</summary>
    public Pellam_Scripts? Shared;
    public List<SceneObject> List_Of_Player_Cases = [];
    public List<CustomizationBlockSimple> List_Of_Data_Player_Cases = [];

    public void Calculate_Count_Of_Cases(int value)
    {
        Total_Count += value;
        Show();
    }

    public int Get_Calculated_Count_Of_Cases()
    {
        Show();
        return Total_Count;
    }

    public void Clear_Player_Cases()
    {
        Total_Count = 0;
        Show();
    }

    public void Select_Case(bool It_Is_Player_Case)
    {
        if (It_Is_Player_Case)
            Player_Case = Block_With_Info;
        else
            Case_That_Can_Buy = Block_With_Info;
    }

    public void Load_Selected_Item_Data()
    {
        Copy_To_Name?.Text = Copy_From_Name?.Text ?? "";
        Copy_To_Image?.Sprite = Copy_From_Image?.Sprite;
    }

    /// <summary>Builds the cases' section anew and shows the chosen case's open or buy button.</summary>
    public void Refresh_Player_Cases()
    {
        var controller = Scenes.FindObject(ControllerName)?.Get<Pellam_Scripts>();
        if (controller?.Block_With_Info is { } block)
        {
            controller.List_Of_Data_Player_Cases.Remove(block);
            controller.List_Of_Player_Cases.Remove(block.SceneObject);
            Debugger.Log($"[Pellam_Scripts] removed {block.tempInfo?.id}");
            Debugger.Log($"[Pellam_Scripts] {controller.List_Of_Data_Player_Cases.Count} cases left");
        }

        PellamBuyCase.ReopenCases();
        if (controller is null)
            return;

        var owned = CustomizationMain.ItemExist(casesController?.SelectedCaseId);
        controller.BuyButton?.Active = !owned;
        controller.OpenButton?.Active = owned;
    }

    protected override void OnStarted()
    {
        var shared = Shared ?? Scenes.FindObject(ControllerName)?.Get<Pellam_Scripts>();
        if (Block_With_Info is not { This_Is_Player_Cases: true } block || shared is null)
            return;

        shared.List_Of_Player_Cases.Add(SceneObject);
        shared.List_Of_Data_Player_Cases.Add(block);
        Clear_Player_Cases();
        foreach (var listed in shared.List_Of_Data_Player_Cases)
            Calculate_Count_Of_Cases(CustomizationMain.ItemCount(listed.tempInfo?.id));
    }

    private void Show() => Total_Value_Of_Player_Cases?.Text = $"{Total_Count}";
}
