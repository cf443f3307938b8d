namespace Tarnhollow.Content;

/// <summary>The popup that says that progress cannot be saved, over whichever scene is showing.</summary>
public static class SaveFailureView
{
    private const int SortingOrder = 950;
    private const float Width = 920;

    /// <summary>Builds it on a canvas of its own, which lasts for the whole run.</summary>
    public static void Build()
    {
        var canvas = Canvas.CreateOverlay("Save failure", SortingOrder);
        canvas.Owner.SurvivesLoads = true;
        var popup = new Popup(canvas.Rect, "SaveFailurePopup", "Popup_SaveFailed_Title", Icons.Warning, Width);
        popup.Body("Popup_SaveFailed_Body");
        var folder = popup.Content.Label("", TextStyle.Caption with { FitsHeight = true }, popup.Content.Size.X)
            .Named("Folder");
        popup.Root.Add(new SaveFailurePopup
        {
            Animator = popup.Animator,
            FolderText = folder,
            OkButton = popup.Button("Ok", "Common_Ok", ButtonStyle.Primary),
        });
    }
}
