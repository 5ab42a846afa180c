namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A step with the defaults only: a speech slot that no chapter fills.</summary>
public class TeachStartCoroutineStep : TeachData;
