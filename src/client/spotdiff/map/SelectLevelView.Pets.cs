namespace CView;

// A pet object holds all the animals, as children named by their variant, and the bubble.
public sealed partial class SelectLevelView
{
    private const int PetVariants = 11;

    // By level. Each is made when its level first comes near, and kept until the map closes.
    private readonly Dictionary<int, SceneNode> petObjCatch = [];

    /// <summary>Puts the level's pet, if it has one, beside its node.</summary>
    public void UpdateAnim(SceneNode? container, int level)
    {
        if (!allPetPosDic.TryGetValue(level, out var place))
            return;
        if (!petObjCatch.TryGetValue(level, out var pet))
            pet = petObjCatch[level] = CreatePet(place);
        CommonFun.SetSceneNodeParent(container, pet);
        pet.Rect!.AnchoredPosition = GetLevelPos(level);
    }

    /// <summary>Hides the level's pet if no container shows that level any more.</summary>
    public void HideAnim(int level)
    {
        if (level < currMinLevel || level > currMaxLevel)
            petObjCatch.GetValueOrDefault(level)?.Active = false;
    }

    private SceneNode CreatePet(PetPlace place)
    {
        var pet = binding.Pet_SceneNode.Copy(uiObj);
        for (var variant = 1; variant <= PetVariants; variant++)
            pet.Find($"{variant}")!.Active = variant == place.Variant;
        var animal = pet.Find($"{place.Variant}")!;
        (animal.LocalPosition, animal.LocalEulerAngles) = (new(place.Offset, 0), new(0, 0, place.Rotation));
        pet.Find("Talk")!.LocalPosition = new(place.TalkPos, 0);
        AddEvent(PointerEventKind.Click, animal.Find("ClickMask"), ClickMaskObJClick);
        return pet;
    }

    private void DestroyPets()
    {
        foreach (var pet in petObjCatch.Values)
            pet.Destroy();
        petObjCatch.Clear();
    }

    private static void ClickMaskObJClick(PointerEvent pointer)
    {
        var talk = pointer.Target!.Parent!.Parent!.Find("Talk")!;
        // Showing it anew starts its animation again.
        talk.Active = false;
        talk.Active = true;
        talk.Find("TalkText")!.Get<Text>()!.Value = Rng.Pick(allRandomTipsTalk);
    }
}
