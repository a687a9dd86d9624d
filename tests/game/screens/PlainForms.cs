/*
 * Builds bare form templates in code and enters them in the game's form table, so that opening a
 * form by its logic type finds the plain template. List must run after the data tables are loaded
 * and before the form is opened; Press then works on the open form.
 */
using KelvraGameFrame;
using Tarqoon.Tests.Forms;

namespace Tarqoon.Tests;

/// <summary>Gives forms templates with nothing but their buttons, so that a test of their logic does not depend on art.</summary>
public static class PlainForms
{
    public static SceneObject List<TLogic>(Component view, params string[] buttons) where TLogic : UIFormLogic
    {
        var template = new SceneObject(typeof(TLogic).Name);
        template.Add<CanvasRect>().Stretch();
        template.Add<WindowInfo>();
        template.Add(view);
        foreach (var (index, name) in buttons.Index())
        {
            // Buttons stand 120 units apart, so a click on the centre of one does not depend on
            // the others.
            FormStage.AddButton(template, name, new Vector2(0, 120 * index)).isNeedVibration = true;
        }

        string formName = typeof(TLogic).FullName!;
        var table = Lauch.DataTable.GetDataTable<UIFormConfigInfo>()!;
        // A form keeps a single row: an earlier one of the same name goes first. Without one, -1
        // stands for no ID.
        table.RemoveDataRow(table.GetDataRow(row => row.FormName == formName)?.ID ?? -1);
        // One above the highest ID in use: 3 and 7 give 8, and an empty table gives 1.
        int id = table.Select(row => row.ID).DefaultIfEmpty().Max() + 1;
        table.AddDataRow(new UIFormConfigInfo { ID = id, FormName = formName, TemplatePath = template });
        return template;
    }

    public static void ListToast()
    {
        var toast = new UIMessage { bg = new SceneObject("bg") };
        List<UIMessage>(toast).AddChild(toast.bg).Add<PlainLabel>();
        toast.lb_message = toast.bg.Add<CustomLabel>();
    }

    public static void Press<TLogic>(this StateStage game, string button) where TLogic : UIFormLogic
    {
        // The form gets half a second to settle before the click. It must be open already, as
        // GetUIForm gives null otherwise.
        game.Run(0.5f);
        game.Click(Lauch.UI.GetUIForm<TLogic>()!.Object.Find(button)!.Require<CanvasRect>().LocalToScreen(Vector2.Zero));
    }
}
