namespace Cavorin.Engine.Modelling;

/// <summary>A recipe that cannot give a sound mesh, such as the extrusion of an outline with no area.</summary>
public sealed class ModellingException(string message, Exception? cause = null) : Exception(message, cause);
