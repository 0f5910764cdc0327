namespace Ashfang.Engine.Physics;

/// <summary>For a component beside a trigger volume, or beside the rigid body that carries one.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Like <see cref="ITriggerEnter"/>. A collider that is switched off inside the volume has left it.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>For a component beside a moving rigid body: the body has begun to touch something solid.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
