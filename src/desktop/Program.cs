/*
 * Exits with the launcher's result; the parsed options choose which app it runs.
 */
using Solitaire.Desktop;

return Launcher.Run(args, options => options.PreviousGeneration ? SolitaireApp.PreviousGeneration : SolitaireApp.Live);
