/*
 * Starts the launcher with an application of one scene, which Reporter.Build fills.
 */
using Solitaire.Desktop;
using Solitaire.Probe;

return Launcher.Run(args, _ => new AppDefinition { Scenes = [new SceneDefinition("Probe", Reporter.Build)] });
