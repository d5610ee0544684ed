using Quayside.Content;
using Quayside.Desktop;

Game.Prepare();
Renderer.Prepare();
return GameHost.Run(Game.Launch);
