/*
 * Prepares the renderer, then runs the game and returns its exit code.
 */
using Quayside.Content;
using Quayside.Desktop;

Renderer.Prepare();
return GameHost.Run(Game.Launch);
