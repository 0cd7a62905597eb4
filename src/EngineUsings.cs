global using Cavorin.Engine.Cameras;
global using Cavorin.Engine.Geometry;
global using Cavorin.Engine.Graphics;
global using Cavorin.Engine.Input;
global using Cavorin.Engine.Modelling;
global using Cavorin.Engine.Motion;
global using Cavorin.Engine.Physics;
global using Cavorin.Engine.Scenes;
