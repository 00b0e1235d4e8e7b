/*
 * Checks that highlighters light their pieces only on request and only where their own condition
 * holds. A client asks with Enable and withdraws with DiscardClientRequests; the asserts then read
 * either the glow object or the Highlightable on a slot. The first two tests build small scenes by
 * hand, while the later ones use the homestead with its shop, inventory, purchasable field and
 * mailbox. There, Make creates a highlighter, and a step is run before it is asked to light, so it
 * has had a frame with its references set.
 */
using Game.Tests.Economy;
using Inventory;

namespace Game.Tests.progression.highlights;

/// <summary>Each highlighter kind lights its pieces only while some client asks it on, and only the right ones.</summary>
public sealed class HighlightersTests
{
    [Fact]
    public void A_basic_highlighter_starts_dark_and_lights_exactly_while_some_client_asks()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        BasicHighlighter highlighter;
        GameObject piece;
        using (rt.DeferCreation())
        {
            var go = new GameObject("Thing");
            var highlightable = go.AddComponent<Highlightable>();
            // Authored visible: the start hides it.
            piece = new GameObject("Glow");
            highlightable.highlights.Add(piece);
            highlighter = go.AddComponent<BasicHighlighter>();
            highlighter.highlightable = highlightable;
        }
        rt.Step(0.1f);
        Assert.False(piece.ActiveSelf);
        // These two serve only as distinct clients; the highlighter never lights them.
        var a = new GameObject("A").AddComponent<Highlightable>();
        var b = new GameObject("B").AddComponent<Highlightable>();
        highlighter.Enable(a);
        Assert.True(piece.ActiveSelf);
        highlighter.Enable(b);
        // Requests are kept per client: b still asks, so taking back a's request must not darken
        // the piece. A plain on and off switch would fail here.
        highlighter.DiscardClientRequests(a);
        Assert.True(piece.ActiveSelf);
        highlighter.DiscardClientRequests(b);
        Assert.False(piece.ActiveSelf);
        Assert.False(highlighter.highlightable!.IsHighlighted);
    }

    /// <summary>
    /// The box below reaches 1 to each side and 0.3 up from the origin. A view at (1.4, 0.6, 0) is
    /// 0.4 past the side and 0.3 above the top, close enough to hide the cage; at height 1.6 it is
    /// 1.3 above the top, and the cage shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f, 0f, false)] // lying in it
    [InlineData(1.4f, 0.6f, 0f, false)] // an edge within half a metre of the eye
    [InlineData(1.4f, 1.6f, 0f, true)] // standing by it
    [InlineData(3f, 1.6f, 0f, true)] // a step away
    [InlineData(0f, 1.6f, -5f, true)]
    public void A_glowing_cage_hides_while_the_view_is_inside_it_or_right_at_it(float x, float y, float z, bool shown)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var bed = new GameObject("Bed");
        bed.AddComponent<BoxCollider>().Size = new Vector3(2f, 0.6f, 1f);
        var cage = HighlightGlow.WorldPiece(bed);
        cage.SetActive(true);
        // The tag makes this the main camera, which is how the cage can find the view without
        // being handed it.
        var view = new GameObject("View") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        view.Transform.Position = new Vector3(x, y, z);
        rt.StepFrames(2);
        // The hiding is read from the renderer, not from the object's active state, which stays
        // what a highlighter has set it to.
        Assert.Equal(shown, cage.GetComponent<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void In_the_homestead_the_slot_highlighters_light_only_their_product_upgrade_or_item_and_the_purchasable_only_while_aimed_at()
    {
        using var game = new HomesteadEconomyFixture(inYard: true);
        var client = new GameObject("Client").AddComponent<Highlightable>();
        var window = game.The<ShopWindow>();
        window.Open();
        game.Step(0.1f);
        var seeds = Assets.Load<ItemsShopProduct>("ShopProducts/CarrotSeeds")!;
        var products = game.The<ItemsShopView>();
        var upgrades = game.The<UpgradesView>();
        // Takes the upgrade from a slot that is on show, so there is a slot that ought to light.
        var can = upgrades.SlotViews[1].UpgradeSetup!;
        var player = PlayerData.Instance;
        var carrotSeeds = Assets.Load<ItemConfig>("ItemConfigs/CarrotSeeds")!;

        var shopLight = Make<ShopItemHighlighter>(h => (h.shopView, h.product) = (products, seeds));
        var upgradeLight = Make<UpgradeHighlighter>(h => (h.shopView, h.upgrade) = (upgrades, can));
        var slotLight = Make<InventorySlotHighlighter>(h =>
            (h.presenter, h.view, h.expectedItem) = (player.inventoryPresenter, player.inventoryPresenter._view, carrotSeeds));
        game.Step(0.1f);
        // All three are asked by the same client, so a single withdrawal for each is enough to
        // darken everything later.
        foreach (var light in new Highlighter[] { shopLight, upgradeLight, slotLight }) light.Enable(client);

        // Compares slot by slot, so both a missing light and a light on a wrong slot fail.
        Assert.Equal(products.SlotViews.Select(s => s.GetProduct == seeds), products.SlotViews.Select(Lit));
        Assert.Equal(upgrades.SlotViews.Select(s => s.UpgradeSetup == can), upgrades.SlotViews.Select(Lit));
        var model = player.inventoryPresenter.GetModel.Slots;
        // The model decides which slots should light: those holding carrot seeds, in the same
        // order as the views. An empty slot has no item instance and must stay dark.
        Assert.Equal(model.Select(s => s.ItemsVolume.ItemInstance?.Config == carrotSeeds), player.inventoryPresenter._view!.GetSlots.Select(Lit));
        // Two rows of all false would also be equal, so this makes sure that at least one slot
        // really lights.
        Assert.Contains(true, player.inventoryPresenter._view!.GetSlots.Select(Lit));
        foreach (var light in new Highlighter[] { shopLight, upgradeLight, slotLight }) light.DiscardClientRequests(client);
        Assert.DoesNotContain(true, products.SlotViews.Concat<Component>(upgrades.SlotViews).Concat(player.inventoryPresenter._view!.GetSlots).Select(Lit));
        window.Close();

        var handler = game.The<PurchasableBuyingHandler>();
        var field = handler.allPurchasableObjects[0];
        var glow = new GameObject("Field Glow");
        glow.Transform.SetParent(field.Transform, false);
        var highlightable = field.GameObject.AddComponent<Highlightable>();
        highlightable.highlights.Add(glow);
        // This highlighter needs two things at once, a client's request and the player's aim at
        // the field. The steps below change one of them at a time.
        var aimLight = Make<BuyPurchasableHighlighter>(h =>
            (h.purchasableInteractionsHandler, h.purchasableObject, h.highlightable) = (game.The<PurchasableInteractionsHandler>(), field, highlightable));
        game.Step(0.1f);
        aimLight.Enable(client);
        // Asked for but not aimed at, so still dark.
        Assert.False(glow.ActiveSelf);
        var board = field.Transform.Find("Plan Board")!.Position + new Vector3(0f, 1.05f, 0f);
        game.StandBefore(board, PlayerData.PlayerTransform.Position, 1.6f);
        Assert.True(glow.ActiveSelf);
        // Looks far above the board without moving the player, so only the aim changes and the
        // request stays.
        PlayerData.CameraController.LookAtPosition(board + new Vector3(0f, 30f, 0f));
        game.Step(0.2f);
        Assert.False(glow.ActiveSelf);
        game.StandBefore(board, PlayerData.PlayerTransform.Position, 1.6f);
        Assert.True(glow.ActiveSelf);
        // Withdrawn while the board is still aimed at, which shows that aim alone does not light
        // it.
        aimLight.DiscardClientRequests(client);
        Assert.False(glow.ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_customization_highlighters_light_the_aimed_object_and_the_expected_look_as_the_panel_fills()
    {
        using var game = new HomesteadEconomyFixture(inYard: true);
        var client = new GameObject("Client").AddComponent<Highlightable>();
        // The homestead has several kinds of customizable things, so the mailbox is found by name.
        // Its glow is added here, which lets the test read one known piece.
        var mailbox = game.Runtime.FindObjectsOfType<Customizable>().First(c => c.Name == "Mailbox");
        var glow = new GameObject("Mailbox Glow");
        glow.Transform.SetParent(mailbox.Transform, false);
        var highlightable = mailbox.GameObject.AddComponent<Highlightable>();
        highlightable.highlights.Add(glow);
        var aimLight = Make<CustomizeTargetHighlighter>(h =>
            (h.customizableInteractionsHandler, h.customizable, h.highlightable) = (game.The<CustomizableInteractionsHandler>(), mailbox, highlightable));
        var wooden = Assets.Load<CustomizationPreset>("CustomizationPresets/WoodenMailbox")!;
        var panel = game.The<ItemsCustomizationUi>();
        // A look is a preset together with a colour index, so a slot with the right preset in
        // another colour must stay dark.
        var lookLight = Make<CustomizationPresetHighlighter>(h => (h.customizationUi, h.expectedPreset, h.expectedColorIndex) = (panel, wooden, 0));
        game.Step(0.1f);
        aimLight.Enable(client);
        // Asked before customizing starts, so the request has to outlast the moment when the panel
        // makes its slots.
        lookLight.Enable(client);
        Assert.False(glow.ActiveSelf);

        var box = mailbox.Transform.Position + new Vector3(0f, 0.75f, 0f);
        game.StandBefore(box, box + new Vector3(0f, 0f, 5f), 1.6f);
        Assert.True(glow.ActiveSelf);
        // As with the field, only the view turns away; the player stays in place and the request
        // stands.
        PlayerData.CameraController.LookAtPosition(box + new Vector3(0f, 30f, 0f));
        game.Step(0.2f);
        Assert.False(glow.ActiveSelf);

        // The panel's slots are made when customizing starts, after the highlighter went on: it follows them.
        game.The<ItemsCustomizationManager>().SetCurrentCustomizable(mailbox);
        game.Step(0.1f);
        // Preset and colour must both match, and the whole row is compared, so a wrong slot that
        // lights is caught as well.
        Assert.Equal(panel.GetSlots.Select(v => v.GetPreset == wooden && v.GetPresetColorIndex == 0), panel.GetSlots.Select(Lit));
        Assert.Contains(true, panel.GetSlots.Select(Lit));
        lookLight.DiscardClientRequests(client);
        Assert.DoesNotContain(true, panel.GetSlots.Select(Lit));
        // Ends customizing before the log is checked, so errors raised on the way out count too.
        game.The<ItemsCustomizationManager>().SetCurrentCustomizable(null);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Needs a Highlightable on the slot: the exclamation mark only quiets the compiler, so a slot
    /// without one throws and fails the test.
    /// </summary>
    private static bool Lit(Component slot) => slot.GetComponent<Highlightable>()!.IsHighlighted;

    /// <summary>
    /// The fields are set after AddComponent and outside any deferral, so callers step the game
    /// once before they call Enable.
    /// </summary>
    private static T Make<T>(Action<T> configure) where T : Highlighter, new()
    {
        var highlighter = new GameObject(typeof(T).Name).AddComponent<T>();
        configure(highlighter);
        return highlighter;
    }
}
