using static Common.CoreCommonEnum;

/// <summary>The scene that the program opens with.</summary>
public static class StartScene
{
    /// <summary>Builds the scene, which starts the game.</summary>
    public static Main Create(SOURCE_TYPE sourceType = SOURCE_TYPE.RESOURCE)
    {
        Shader.Define("Mv/UI/GrayShader", Shading.Grey);
        TemplateVocabulary.Add(typeof(Main).Assembly);
        var splash = Resources.Load<Template>("ResArt/Scene/StartCanvas")?.Instantiate().Find("Splash");
        _ = new SceneNode("UICamera");
        _ = new SceneNode("UILight");
        new SceneNode("EventSystem").Add<EventSystem>();

        // Last, because the start-up runs as the component is added, and looks for the nodes above.
        return new SceneNode("Root").Add(new Main { loadSourceType = sourceType, appSplash = splash });
    }
}
