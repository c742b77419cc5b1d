/*
 * Switches a mode button between open and locked; active and deactive both go through SetOpen, so
 * the pictures, the lock and the button's response change together.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>The button of a sparring mode that is locked below a level.</summary>
public class UI_SparringModeElement : Component
{
    private Label label_Lavel = null!;
    private Node sprite_Active = null!;
    private Node sprite_Deactive = null!;
    private Node LockObj = null!;

    protected override void OnCreate()
    {
        // The children are found by path, so renaming one in the layout without changing it here
        // breaks the lookup.
        label_Lavel = Node.Find("Lock/Label_lv")!.Require<Label>();
        sprite_Active = Node.Find("Texture_img")!;
        sprite_Deactive = Node.Find("Texture_img_Dim")!;
        LockObj = Node.Find("Lock")!;
    }

    /// <summary>
    /// The label sits under the lock node, so the level is visible only while the mode is locked.
    /// </summary>
    public void LevelSetting(int level) => label_Lavel.Text = $"Lv {level}";

    public void active() => SetOpen(true);

    public void deactive() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        sprite_Active.SetActive(isOpen);
        sprite_Deactive.SetActive(!isOpen);
        LockObj.SetActive(!isOpen);
        Node.Require<Button>().Interactable = isOpen;
    }
}
